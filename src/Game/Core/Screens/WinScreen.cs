using Tovra.Game.Battle.Boosters;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.StartUp;
using Tovra.Game.Store.Ads;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Screens;

/// <summary>Shows what a won level earned, pays its reward and leads to the next level.</summary>
public sealed class WinScreen : BaseScreen
{
    private int _baseWinAmount;
    private int? _shownReward;
    private bool _isClosing;

    public required Label CoinsWon { get; init; }

    /// <summary>The reward at the bar's current multiplier.</summary>
    public required Label MultiplyCoins { get; init; }

    public required GamifiedRVView GamifiedRV { get; init; }

    /// <summary>What stands in the bar's place when that is not offered.</summary>
    public required Node OnboardingView { get; init; }

    public required BoosterRows UsedCards { get; init; }

    public override void Show()
    {
        Pellix.HideBanner();
        UIEvents.HideVictoryScreen();

        var offersBar = DataManager.CanDisplayRV && !RemoteConfigLoader.QuiveraLevels.DisableEndMultiplier;
        GamifiedRV.Node.Active = offersBar;
        OnboardingView.Active = !offersBar;

        _isClosing = false;
        _baseWinAmount = DataManager.CurrentLevelCoins;
        CoinsWon.Text = $"{_baseWinAmount}";
        ShowReward();
        UsedCards.Fill();
        base.Show();
    }

    /// <summary>Pays the level's coins that many times; only the first call of a showing counts.</summary>
    public void RewardAndClose(float multiplier)
    {
        if (_isClosing)
            return;

        DataManager.ModifyCoins(RewardAt(multiplier), SourceTags.GameWin);
        ReturnToLevelMap().Forget();
    }

    public async Task ReturnToLevelMap()
    {
        _isClosing = true;
        Loading.Required.Show();
        await UsefulExtensions.WaitSeconds(Loading.FadeTime);
        Hide();
        GameManager.Required.OnNextClick();
    }

    protected override void OnFirstFrame()
    {
        GameEvents.OnGameWin.Listen(this, Show);
        GameEvents.OnLoadingSceneStarted.Listen(this, Hide);
        UIEvents.OnScrollMenuSwitch.Listen(this, HideOnHomePage);
        GamifiedRV.OnClicked.Listen(this, RewardAndClose);
        Hide();
    }

    // Late, so that the text is for where the cursor is drawn and where the next tap finds it.
    protected override void OnLateUpdate() => ShowReward();

    private int RewardAt(float multiplier) => (int)(_baseWinAmount * multiplier);

    private void ShowReward()
    {
        var reward = RewardAt(GamifiedRV.GetValue());
        if (reward != _shownReward)
            (_shownReward, MultiplyCoins.Text) = (reward, $"+{reward}");
    }
}
