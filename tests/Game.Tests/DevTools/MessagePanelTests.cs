/*
 * Checks the sharing of edited members by letting the panel post to a real HTTP listener on the
 * loopback interface. Open edits two members and fills in the channel, Send taps and steps frames
 * until an outcome is shown, and Answer serves one request on a worker thread. Server and game run
 * side by side: the server in real time, the game only when stepped.
 */
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Web;
using Tovra.Game.DevTools.Chat;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.DevTools;

public sealed class MessagePanelTests
{
    private const string Token = "token-of-this-test";
    private const string NetworkFeedback = "The chat service cannot be reached";

    [Fact]
    public async Task The_changes_are_posted_once_and_a_failure_allows_another_try()
    {
        // Nothing listens here yet, so the first send fails to connect. The later ones meet status
        // 500, then 200, and the last must be refused by the panel itself.
        var address = UnusedAddress();
        using var game = Open(
            new() { [MessagePanel.AddressSetting] = $"{address}api", [MessagePanel.TokenSetting] = Token }
        );
        game.Enter("Message field", "a & b");
        Send(game, NetworkFeedback);

        using var server = new HttpListener { Prefixes = { address } };
        server.Start();
        // The answer has to be waiting before Send, which blocks this thread until the panel is
        // done. Its request is of no interest, so the task is dropped.
        _ = Answer(server, 500);
        Send(game, NetworkFeedback);

        var request = Answer(server, 200);
        Send(game, "Message sent");
        Send(game, "Already sent");

        var (path, form) = await request;
        // The joined keys fix both the set of form fields and their order.
        Assert.Equal(("/api/chat.postMessage", "token channel text"), (path, string.Join(' ', form.AllKeys)));
        Assert.Equal((Token, "C42"), (form["token"], form["channel"]));

        var panel = Stage.FindAll<MessagePanel>().Single();
        var lines = (form["text"] ?? "").Split('\n');
        // The first and last lines are drawn from lists of sentences, so they are checked by
        // membership and only the lines between them word for word.
        Assert.Contains(lines[0], panel.IntroSentences);
        Assert.Contains(lines[^1], panel.OutroSentences);
        Assert.Equal(
            $"\nModifications sended the\n{Time.Now:f}\nOn the project *Tovra Defense*\n\n"
                + "\n\n\n*Sample object*\n\n\n_TestObjectScript.cs_\n"
                + "Integer == 8      (instead of 3)\n"
                + "Color   == #112233      (instead of #2F7BEA)\n"
                + "\n\n*This is a message from the sender :*\na & b\n\n---",
            string.Join('\n', lines[1..^1])
        );

        // Quitting writes the preferences, so the file read next holds all that would be kept. The
        // token may appear neither there nor in the log.
        game.Quit();
        Assert.DoesNotContain(Token, game.Storage.Read(Prefs.FileName) + string.Concat(game.Logged));
    }

    [Fact]
    public void Without_the_settings_or_without_changes_nothing_is_sent()
    {
        // With no settings the address and token are both missing, and the panel reports this like
        // an unreachable service.
        using var game = Open([]);
        game.Tap("Send");
        Assert.True(game.Sees(NetworkFeedback));

        game.Tap("Back");
        // Resetting takes away the two edits made by Open, which leaves nothing to share.
        game.Tap("Reset all");
        game.Tap("Share changes");
        Send(game, "No field has been changed");
    }

    private static TestGame Open(Dictionary<string, string> settings)
    {
        // GetValueOrDefault gives null for a name that is not in the dictionary, so a test leaves
        // a setting out by not listing it.
        var game = new TestGame(
            GameSetup.AtLevel(3) with
            {
                AdaptHost = host => host with { ReadSetting = settings.GetValueOrDefault },
            }
        );
        game.OpenOverlay("Members");
        game.Tap("Sample object");
        game.Enter(game.Member("Integer").InputField, "8");
        game.Enter(game.Member("Color").InputField, "#11223344");
        game.Tap("Share changes");
        game.Enter("Channel field", "C42");
        return game;
    }

    /// <summary>A real server takes real time, so frames are stepped slowly until the send button is back.</summary>
    private static void Send(TestGame game, string feedback)
    {
        game.Tap("Send");
        // At 50 ms a try this waits up to about 20 seconds. Running out does not throw here; the
        // check of the feedback decides.
        for (var tries = 0; tries < 400 && !game.CanTap("Send"); tries++)
        {
            Thread.Sleep(50);
            game.Step();
        }
        game.Step();
        Assert.Contains(feedback, game.Texts);
    }

    /// <summary>
    /// Serves a single request, so each send that is to be answered needs its own call. Closing the
    /// response is what completes it for the client.
    /// </summary>
    private static Task<(string? Path, NameValueCollection Form)> Answer(HttpListener server, int status) =>
        Task.Run(async () =>
        {
            var context = await server.GetContextAsync();
            var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            context.Response.StatusCode = status;
            context.Response.Close();
            return (context.Request.RawUrl, HttpUtility.ParseQueryString(body));
        });

    /// <summary>
    /// Port 0 lets the system choose a free port, and disposing the probe on return releases it for
    /// the listener. The closing slash is required of an HttpListener prefix, and callers append
    /// their path to it.
    /// </summary>
    private static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }
}
