/*
 * Checks form posting against a local HTTP listener and against addresses where nothing can
 * answer. Both tests go through Post, which starts the request inside a test engine and steps
 * frames until a result is set. The listener answers on another thread while the test thread keeps
 * the engine running.
 */
using System.Net;
using System.Net.Sockets;
using Tovra.Platform.Devices;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tests.Devices;

public sealed class WebTests
{
    [Theory]
    [InlineData(200, WebResult.Success)]
    [InlineData(500, WebResult.HttpError)]
    [InlineData(307, WebResult.HttpError)]
    public void A_form_is_posted_and_its_status_reported(int status, WebResult expected)
    {
        var address = UnusedAddress();
        using var server = new HttpListener { Prefixes = { address } };
        server.Start();
        string? body = null;
        // Registered before Post, which holds this thread until the result is in.
        server.BeginGetContext(
            pending =>
            {
                var context = server.EndGetContext(pending);
                // Read before the response closes, so body is set by the time the client has its
                // status. For 307 the redirect points at a closed port: following it would end in
                // NetworkError instead of HttpError.
                body = new StreamReader(context.Request.InputStream).ReadToEnd();
                (context.Response.StatusCode, context.Response.RedirectLocation) = (status, UnusedAddress());
                context.Response.Close();
            },
            null
        );

        Assert.Equal(expected, Post(address));
        Assert.Equal("text=a%26b+c", body);
    }

    [Fact]
    public void A_refused_connection_or_a_bad_address_is_a_network_error() =>
        Assert.All(
            [UnusedAddress(), "", "file:///form"],
            address => Assert.Equal(WebResult.NetworkError, Post(address))
        );

    private static WebResult? Post(string address)
    {
        using var game = new TestEngine();
        var mainThread = Environment.CurrentManagedThreadId;
        WebResult? result = null;
        Send().Forget();
        // Gives up after twenty seconds and returns null, so a lost reply fails the assertion
        // instead of hanging the run.
        SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return result is not null;
            },
            TimeSpan.FromSeconds(20)
        );
        return result;

        async Task Send()
        {
            result = await Web.PostForm(address, [new("text", "a&b c")]);
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
        }
    }

    private static string UnusedAddress()
    {
        // Port 0 lets the system pick a free port. The probe lets go of it on return, so a
        // listener can take it, or a connection to it is refused.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }
}
