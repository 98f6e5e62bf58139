/*
 * Opens when the game is lost and offers a revive, a restart or both in turn. A granted revive
 * goes to GameManager, while giving up records the loss, runs an interstitial and then leaves for
 * the level map, or restarts where there is no map. _isLeaving keeps those two ways out from both
 * happening in one showing.
 */
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.StartUp;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Screens;

/// <summary>After the castle's fall: a restart and, once in a level, the revive.</summary>
public sealed class LoseScreen : BaseScreen
{
    /// <summary>Seconds for which the revive stands alone.</summary>
    private const float RestartDelay = 1f;

    private bool _isLeaving;

    public required Label CoinsText { get; init; }

    /// <summary>The number of levels won so far.</summary>
    public required Label ProgressText { get; init; }

    public required Node RestartButton { get; init; }
    public required Node RVButton { get; init; }

    public override void Show()
    {
        // The same screen is shown again after later losses, so the flag must be cleared each
        // time.
        _isLeaving = false;
        base.Show();
        // The level index starts at -1 for the tutorial, which reads as 0 here; index 2 means that
        // levels 0 and 1 are won.
        ProgressText.Text = $"{Math.Max(0, DataManager.CurrentLevel)}";
        CoinsText.Text = $"{DataManager.CurrentLevelCoins}";

        var offersRevive = DataManager.CanDisplayRV && GameManager.Required.CanUseDragon;
        RVButton.Active = offersRevive;
        RestartButton.Active = !offersRevive;
        if (!offersRevive)
            return;

        // The offer itself uses up the revive, taken or not, so another fall while this stays
        // false gets the restart at once.
        GameManager.Required.CanUseDragon = false;
        Run(OfferRestartLater());
    }

    public void RVClicked() => FinishedRV(true);

    public void FinishedRV(bool granted)
    {
        // A refused revive gives the attempt up; a grant that arrives after the player has chosen
        // to leave is ignored.
        if (!granted)
            ReturnToLevelMap();
        else if (!_isLeaving)
            GameManager.Required.RVUsed();
    }

    /// <summary>Gives the attempt up; only the first call of a showing counts.</summary>
    public void ReturnToLevelMap()
    {
        if (_isLeaving)
            return;

        // Set before the loss is recorded, so that a second tap can neither record it twice nor
        // ask for another interstitial.
        _isLeaving = true;
        LevelBalanceController.Required.OnLoose();
        Interstitials.ShowThen("Game_Lost", Leave);
    }

    protected override void OnFirstFrame()
    {
        GameEvents.OnGameLost.Listen(this, Show);
        GameEvents.OnLoadingSceneStarted.Listen(this, Hide);
        UIEvents.OnGameUIShow.Listen(this, Hide);
        UIEvents.OnScrollMenuSwitch.Listen(this, HideOnHomePage);
        Hide();
    }

    private static void Leave()
    {
        Loading.Required.Show();
        if (LevelMapController.Instance is { } map)
            map.ReturnToLevelmap().Forget();
        else
            GameManager.Required.OnRestart();
    }

    private IEnumerable<Wait> OfferRestartLater()
    {
        // Counted in real seconds, so the button's return does not depend on the game's time
        // scale.
        yield return Wait.RealSeconds(RestartDelay);
        RestartButton.Active = true;
    }
}
