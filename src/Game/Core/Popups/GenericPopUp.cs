/*
 * Fills one reusable popup from the PopUpConfig that the UI event carries, and shows it. The two
 * answers are kept in fields until a button is pressed; either button then closes the popup and
 * runs its action. A later config replaces both actions, so none is left over from an earlier
 * question.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Popups;

/// <summary>A question with up to two answers.</summary>
public sealed class GenericPopUp : BaseScreen
{
    /// <summary>
    /// Null is allowed: the button then only closes the popup.
    /// </summary>
    private Action? _affirmAction;
    private Action? _declineAction;

    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label AffirmButtonText { get; init; }
    public required Label DeclineButtonText { get; init; }
    public required Image Icon { get; init; }

    public void ShowPopUpScreen(PopUpConfig config)
    {
        (_affirmAction, _declineAction) = (config.AffirmAction, config.DeclineAction);
        Fill(TitleText, config.Title, config.ShowTitle);
        Fill(DescriptionText, config.Description, config.ShowDescription);
        Fill(AffirmButtonText, config.Affirmation, config.ShowAffirmation);
        Fill(DeclineButtonText, config.Decline, config.ShowDecline);
        (Icon.Sprite, Icon.Node.Active) = (config.Icon, config.Icon is not null);
        Show();
    }

    public void OnAffirm() => Answer(_affirmAction);

    public void OnDecline() => Answer(_declineAction);

    protected override void OnFirstFrame()
    {
        UIEvents.OnShowPopUp.Listen(this, ShowPopUpScreen);
        Hide();
    }

    private static void Fill(Label label, string text, bool shown)
    {
        // A label inside a button switches the whole button, so an unwanted answer leaves nothing
        // to press; any other label switches its parent. The label's parent should therefore hold
        // nothing that must stay visible.
        var holder = label.Node.GetInParents<Button>()?.Node ?? label.Node.Parent;
        holder?.Active = shown;
        label.Text = text;
    }

    // It hides first, so that an answer can lead to another question.
    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
