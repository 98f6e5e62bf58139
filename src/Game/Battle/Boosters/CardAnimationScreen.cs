/*
 * Supplies wait sequences that run only as their caller steps through them: one picks the camera
 * for a card and holds it, the other fills the card view and slides it past. Their waits go
 * through GameManager, which can cut them short on a skip. OnCreate sets Instance, and Required
 * throws until then.
 */
using System.Numerics;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Battle.Boosters;

/// <summary>Before the first wave: turns the camera on each squad's place and slides its card across the screen.</summary>
public sealed class CardAnimationScreen : BaseScreen
{
    private const float SlideTime = 0.75f;

    public static CardAnimationScreen? Instance { get; private set; }

    public static CardAnimationScreen Required =>
        Instance ?? throw new InvalidOperationException("The screens are not made yet.");

    public required CardItemView CardView { get; init; }

    public override void Show()
    {
        // The card stays hidden until its own slide begins, so the last card shown does not
        // reappear with the screen.
        CardView.Node.Active = false;
        base.Show();
    }

    public void CloseAndDeactivate()
    {
        CardCameraController.Required.DeactivateAll();
        Hide();
    }

    public IEnumerable<Wait> AnimateCameraPlacement(DeckCardInstance defenseCard, float waitTime)
    {
        // Range and melee cards have cameras of their own. For other cards OrganiseDefenseManager
        // chooses; if there is none, no camera is switched but the wait still runs.
        if (defenseCard.Config is DeckCardRangeConfig)
            CardCameraController.Required.ActivateArcherCamera();
        else if (defenseCard.Config is DeckCardMeleeConfig)
            CardCameraController.Required.ActivateMeleeCard();
        else
            OrganiseDefenseManager.Instance?.ActivateCameraFor(defenseCard);

        yield return GameManager.Required.WaitUnlessSkipped(waitTime);
    }

    public IEnumerable<Wait> AnimateUICardPlacement(DeckCardInstance defenseCard)
    {
        CardView.Refresh(defenseCard);
        CardView.Node.Active = true;
        yield return Wait.For(AnimateUICard(CardView.Rect));
        CardView.Node.Active = false;
    }

    /// <summary>Slides a rectangle in from below and out at the top; ends while it is still on its way out.</summary>
    public IEnumerable<Wait> AnimateUICard(RectNode rect)
    {
        var offScreen = new Vector2(0f, Canvas.Height);

        // The sequence ends before its exit slide does, so a slide left from the card before could
        // still be moving this rectangle.
        rect.KillTweens();
        rect.AnchoredPosition = -offScreen;
        rect.AnchorMoveTo(Vector2.Zero, SlideTime);
        yield return GameManager.Required.WaitUnlessSkipped(SlideTime);

        rect.AnchorMoveTo(offScreen, SlideTime);
        // The exit takes 0.75 seconds but only 0.25 are waited for, so AnimateUICardPlacement
        // hides the card a third of the way into that time.
        yield return GameManager.Required.WaitUnlessSkipped(0.25f);
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameEvents.OnLoadingSceneStarted.Listen(this, Hide);
        Hide();
    }
}
