/*
 * Builds the sheet for sending a chat message and returns its MessagePanel. Build stacks the
 * fields, the send button, a spinner row and the status lines in one scrolling column, reads the
 * opening and closing sentences from JSON, and hands them all to the panel. The event hooks come
 * last because they call methods of the finished panel. Line makes the status strips, which start
 * hidden.
 */
using Tovra.Content.Data;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.DevTools.Chat;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;
using Spinner = Tovra.Game.DevTools.Chat.Loading;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The panel from which the members editor's changes go to the team's chat.</summary>
internal static class MessagePage
{
    internal const string File = "chat-sentences.json";

    public static MessagePanel Build()
    {
        var sheet = Tool.Sheet("Message panel");
        var page = sheet.Add(Tool.List());
        page.Add(Tool.Note("Post the changed fields to a channel of the team's chat."));
        var code = page.Add(Tool.Field("Channel field", hint: "Channel code"));
        var receiver = page.Add(Tool.Slab(Tool.EvenRow));
        receiver.Add(Tool.Text("To").Tinted(Tool.Muted));
        var note = page.Add(Tool.Field("Message field", hint: "A word of your own (optional)"));
        // Starts hidden, and Build does not show it again; the panel gets its node as
        // SendButtonObject.
        var send = page.Add(Tool.Button("Send", color: Tool.Good).Hidden());
        var busy = page.Add(Kit.Box(Tool.Width, Tool.RowHeight, "Sending"));
        busy.Add(Kit.Icon(Icons.Gear, 84f)).Attach(new Spinner());
        sheet.Add(Tool.Button("Back", () => sheet.Active = false).At(Align.Bottom, 0f, Tool.Margin));

        var lines = DataFile.Read<Sentences>(File);
        // Initialisers run in written order, so the status lines join the column from Sent down to
        // WrongCode, below the spinner row.
        var panel = sheet.Attach(
            new MessagePanel
            {
                ChatCode = code,
                ValidCode = code.Add(Kit.Icon(Icons.Check, 56f).At(Align.Right, -Tool.Margin)).Node,
                ReceiverPanel = receiver.Node,
                ReceiverName = receiver.Add(Tool.Text().Stretch(new Insets(100f, 0f, Tool.Margin, 0f))),
                FreeMessage = note,
                SendButtonObject = send.Node,
                LoadingImage = busy,
                Sent = page.Add(Line("Message sent", Tool.Good)),
                AlreadySent = page.Add(Line("Already sent", Tool.Raised)),
                NoModifications = page.Add(Line("No field has been changed", Tool.Raised)),
                NetworkIssue = page.Add(Line("The chat service cannot be reached", Tool.Bad)),
                WrongCode = page.Add(Line("Enter a channel code", Tool.Bad)),
                IntroSentences = lines.Greetings,
                OutroSentences = lines.Closings,
            }
        );
        code.EditEnded.Add(_ => panel.SetChatCode());
        send.OnClick(panel.SendButton);
        // Of the five status lines, this one gets a handler here: when it ends,
        // UnPauseMessagePanel runs on a component placed on the line's own node.
        panel.AlreadySent.Ended.Add(
            panel.AlreadySent.Node.Attach(new InformationMessage { MessagePanel = panel }).UnPauseMessagePanel
        );
        return panel;
    }

    private static Feedback Line(string text, Color color)
    {
        // Strip and text take their shades from one colour, darker behind and lighter in front, so
        // a new status needs a single tint.
        var line = Tool.Slab(color.Darker(0.55f)).Hidden();
        line.Add(Tool.Text(text).Aligned(Align.Center).Tinted(color.Lighter(0.6f)));
        return line.Attach(new Feedback());
    }

    internal sealed record Sentences(string[] Greetings, string[] Closings);
}
