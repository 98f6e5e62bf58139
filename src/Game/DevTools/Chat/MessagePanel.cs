/*
 * Checks a channel code, then posts the members editor's modifications to that channel.
 * SetChatCode ends in NoDataFound, CodeError or DataLoaded, and only the last opens the receiver
 * panel and its send button. SendButton picks either a feedback line or the SendMessage coroutine,
 * which waits for the web request and reports the outcome. The code is kept in the editor's data,
 * so enabling the panel again can restore it.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Devices;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Shell;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Chat;

/// <summary>Posts what was changed in the members editor to a channel of the team's chat.</summary>
public sealed class MessagePanel : Component
{
    public const string AddressSetting = "TOVRA_CHAT_API";
    public const string TokenSetting = "TOVRA_CHAT_TOKEN";

    private const string PostMethod = "chat.postMessage";

    /// <summary>
    /// True after a successful post; it holds back a second one until DataLoaded accepts a code
    /// again.
    /// </summary>
    private bool _isSent;
    private bool _isSending;

    /// <summary>Takes the channel's code.</summary>
    public required TextField ChatCode { get; init; }

    public required Node ValidCode { get; init; }
    public required Node ReceiverPanel { get; init; }
    public required Label ReceiverName { get; init; }
    public required Node SendButtonObject { get; init; }
    public required Node LoadingImage { get; init; }

    /// <summary>Takes the sender's own words.</summary>
    public required TextField FreeMessage { get; init; }

    public required Feedback Sent { get; init; }
    public required Feedback AlreadySent { get; init; }
    public required Feedback NoModifications { get; init; }
    public required Feedback NetworkIssue { get; init; }
    public required Feedback WrongCode { get; init; }
    public required IReadOnlyList<string> IntroSentences { get; init; }
    public required IReadOnlyList<string> OutroSentences { get; init; }

    private static InGameEditor IGE => InGameEditor.Required;

    public void SetChatCode()
    {
        ResetAccess();
        // The code is checked only for being non-blank; whether the channel exists shows up when
        // the message is posted.
        if (!IGE.CanChat)
            NoDataFound();
        else if (string.IsNullOrWhiteSpace(ChatCode.Text))
            CodeError();
        else
            DataLoaded(ChatCode.Text);
    }

    public void SendButton()
    {
        // One post runs at a time, and a tap during it gives no feedback.
        if (_isSending)
            return;

        var changes = IGE.MainMenu.MembersEditor.GetModifiedMembers();
        // The empty list has to be turned away before ChangeReport.Compose, which takes the
        // maximum over the changes.
        if (!Web.IsReachable)
            Show(NetworkIssue);
        else if (changes.Count == 0)
            Show(NoModifications);
        else if (_isSent)
            Show(AlreadySent);
        else
            Run(
                SendMessage(
                    ChangeReport.Compose(AnyOf(IntroSentences), changes, FreeMessage.Text, AnyOf(OutroSentences)),
                    ChatCode.Text
                )
            );
    }

    public void ResetAccess() => ValidCode.Active = LoadingImage.Active = ReceiverPanel.Active = false;

    public void NoDataFound()
    {
        Show(NetworkIssue);
        ResetAccess();
        // With the stored code emptied, the next OnEnable leaves the panel blank instead of trying
        // the same code again.
        IGE.Data.ChatCode = "";
    }

    public void CodeError()
    {
        Show(WrongCode);
        ReceiverPanel.Active = SendButtonObject.Active = LoadingImage.Active = false;
        IGE.Data.ChatCode = "";
    }

    public void WaitForData() => ShowBusy(true);

    /// <summary>
    /// Clears _isSent, so entering a code again allows another post, and brings back the send
    /// button that CodeError may have hidden.
    /// </summary>
    public void DataLoaded(string receiver)
    {
        (_isSent, ReceiverName.Text, IGE.Data.ChatCode) = (false, receiver, ChatCode.Text);
        ReceiverPanel.Active = ValidCode.Active = true;
        ShowBusy(false);
        HideFeedback();
    }

    /// <summary>
    /// The button returns with the next ShowBusy(false), from DataLoaded or at the end of
    /// SendMessage.
    /// </summary>
    public void UnPauseMenu() => SendButtonObject.Active = false;

    public IEnumerable<Wait> SendMessage(string message, string to)
    {
        // Leaves before _isSending is set, so missing settings cannot block later attempts.
        if (Settings.Get(AddressSetting) is not { } address || Settings.Get(TokenSetting) is not { } token)
        {
            Show(NetworkIssue);
            yield break;
        }

        _isSending = true;
        WaitForData();
        var post = Web.PostForm(
            $"{address.TrimEnd('/')}/{PostMethod}",
            [new("token", token), new("channel", to), new("text", message)]
        );
        // Result is read only after completion, so the frame is not held up by the request.
        yield return Wait.Until(() => post.IsCompleted);

        (_isSending, _isSent) = (false, post.Result == WebResult.Success);
        ShowBusy(false);
        Show(_isSent ? Sent : NetworkIssue);
    }

    protected override void OnEnable()
    {
        // A send that never reached its last lines would otherwise leave the flag set and
        // SendButton returning early.
        _isSending = false;
        ResetAccess();
        HideFeedback();
        if (IGE.Data.ChatCode.Length == 0)
            return;

        // The field is filled first because SetChatCode reads the code from it.
        ChatCode.Text = IGE.Data.ChatCode;
        SetChatCode();
    }

    /// <summary>
    /// Needs at least one line, since an empty list has no index to return.
    /// </summary>
    private static string AnyOf(IReadOnlyList<string> lines) => lines[Rng.Cosmetic.Range(0, lines.Count)];

    private void ShowBusy(bool busy) => (SendButtonObject.Active, LoadingImage.Active) = (!busy, busy);

    private void HideFeedback() =>
        UsefulExtensions.SetActive([Sent, AlreadySent, NoModifications, NetworkIssue, WrongCode], false);

    private void Show(Feedback feedback)
    {
        // Hiding the others first keeps a single feedback line on screen.
        HideFeedback();
        feedback.Appear();
    }
}
