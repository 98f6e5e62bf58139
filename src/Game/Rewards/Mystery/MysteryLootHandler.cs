using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Store;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Mystery;

/// <summary>The pick among hidden rewards after a boss wave or a level's last wave.</summary>
public sealed class MysteryLootHandler : BaseScreen
{
    private const float LingerSeconds = 2f;
    private const int FewestGems = 2;
    private const int MostGems = 4;

    private Step _step;
    private bool _isBestTaken;
    private bool _isMediumTaken;
    private Action? _onClose;

    /// <summary>
    /// Counts the showings and the levels left, so that an interstitial that ends after the level has gone, or after
    /// the screen has opened again, closes nothing.
    /// </summary>
    private int _showings;

    private enum Step
    {
        Closed,
        Choosing,
        OfferingOthers,
        Lingering,
    }

    public required IReadOnlyList<MysteryLootElement> Elements { get; init; }
    public required Image BestPrize { get; init; }

    /// <summary>Opens the rewards that were not picked.</summary>
    public required Node RVButton { get; init; }

    public required Node NoThanksButton { get; init; }

    /// <summary>Said over a prize that consoles a beginner for a lost level.</summary>
    public const string DefeatWords = "The castle fell! Take a prize for the next try.";

    public required Label TitleText { get; init; }

    /// <summary>Tells a beginner who lost that the prize consoles them, before the lose screen.</summary>
    public required Label DefeatText { get; init; }
    public required CoinPrize SmallCoins { get; init; }
    public required CoinPrize MediumCoins { get; init; }
    public required CoinPrize BestCoins { get; init; }
    public required Sprite GemsLootIcon { get; init; }

    /// <summary>The chance, 0..1, of gems in place of coins while the shop is open.</summary>
    public required float GemsPercent { get; init; }

    /// <summary>The chance, 0..1, of the best prize, by the number of chest slots in use.</summary>
    public required IReadOnlyList<float> BestRewardPercentPerChestCount { get; init; }

    private static ChestsManager Chests => ChestsManager.Required;

    private static bool HasFreeSlot => Chests.GetCollectedChestsCount() < Chests.Config.MaxChests;

    private static bool HasShop => RemoteConfigLoader.IAPShopConfig.IsEnabled;

    public override void Show()
    {
        _showings++;
        StopAllRoutines();
        GameManager.IsBoosterSelection = true;
        WeaponCreator.Instance?.ShouldControlWork = false;
        foreach (var element in Elements)
            element.Cover();

        (_step, _isBestTaken, _isMediumTaken) = (Step.Choosing, false, false);
        base.Show();
        ShowOffer(false);
        BestPrize.Sprite =
            HasFreeSlot ? Chests.GetNextChestConfig().IconClosed
            : HasShop ? GemsLootIcon
            : BestCoins.Icon;
        TitleText.Text = "Choose a mystery reward:";
        DefeatText.Text = GameManager.IsGameOver ? DefeatWords : "";
    }

    public override void Hide()
    {
        if (_step == Step.Closed)
            return;

        // The weapon, and with it the wave timer, waits for the interstitial: the level holds still behind it.
        _step = Step.Closed;
        if (RemoteConfigLoader.QuiveraLevels.FSOnMystery)
        {
            var showing = _showings;
            Interstitials.ShowThen(
                "Mystery_Prize",
                () =>
                {
                    if (showing == _showings)
                        Finish();
                }
            );
        }
        else
            Finish();
    }

    public void OnItemClicked(int id)
    {
        if (_step != Step.Choosing)
            return;

        RollPrize(Elements[id]);
        if (DataManager.ShouldReceiveFreeMystery || !RemoteConfigLoader.QuiveraLevels.RVOnMystery)
        {
            AudioManager.Instance?.Play(SoundNames.Purchase);
            Run(CloseAfter("Congratulations!"));
            return;
        }

        _step = Step.OfferingOthers;
        TitleText.Text = "Open the others?";
        ShowOffer(true);
    }

    public void OnNoThanksClicked() => Hide();

    public void OnRVClicked() => OnRVDone(true);

    public void OnRVDone(bool success)
    {
        if (!success || _step != Step.OfferingOthers)
            return;

        ShowOffer(false);
        foreach (var element in Elements.Where(element => !element.Revealed))
            GiveMissingPrize(element);
        Run(CloseAfter("Enjoy!"));
    }

    protected override void OnCreate()
    {
        UIEvents.OnMysteryLoot.Listen(this, TryShow);
        GameEvents.OnLoadingSceneStarted.Listen(this, Abandon);
        base.Hide();
    }

    /// <summary>A request while the screen is open is answered by the same pick: both wait for it to close.</summary>
    private void TryShow(Action? onClosed)
    {
        _onClose += onClosed;
        if (_step == Step.Closed)
            Show();
        else
            DefeatText.Text = GameManager.IsGameOver ? DefeatWords : "";
    }

    /// <summary>The level that was waiting for this screen is going, and must not be called back.</summary>
    private void Abandon()
    {
        (_step, _onClose, GameManager.IsBoosterSelection) = (Step.Closed, null, false);
        _showings++;
        base.Hide();
    }

    private IEnumerable<Wait> CloseAfter(string title)
    {
        (_step, TitleText.Text) = (Step.Lingering, title);
        yield return Wait.RealSeconds(LingerSeconds);
        Hide();
    }

    private void Finish()
    {
        GameManager.IsBoosterSelection = false;
        UIEvents.MysteryLootClosed();
        WeaponCreator.Instance?.ShouldControlWork = true;
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
        DataManager.ShouldReceiveFreeMystery = false;
        base.Hide();
    }

    private void ShowOffer(bool shown) => RVButton.Active = NoThanksButton.Active = shown;

    private void RollPrize(MysteryLootElement element)
    {
        var chances = BestRewardPercentPerChestCount;
        if (chances[Math.Min(Chests.GetCollectedChestsCount(), chances.Count - 1)] >= Rng.Rules.Value())
            GiveBest(element);
        else if (TovraIAPManager.ShopEnabled() && Rng.Rules.Value() <= GemsPercent)
            GiveGems(element);
        else if (TovraIAPManager.ShopEnabled() || Rng.Rules.Value() <= 0.5f)
            GiveMedium(element);
        else
            GiveCoins(element, SmallCoins);
    }

    private void GiveMissingPrize(MysteryLootElement element)
    {
        if (!_isMediumTaken)
            GiveMedium(element);
        else if (!_isBestTaken)
            GiveBest(element);
        else if (TovraIAPManager.ShopEnabled())
            GiveGems(element);
        else
            GiveCoins(element, SmallCoins);
    }

    private void GiveBest(MysteryLootElement element)
    {
        _isBestTaken = true;
        if (HasFreeSlot)
            GiveChest(element);
        else if (HasShop)
            GiveGems(element);
        else
            GiveCoins(element, BestCoins);
    }

    private void GiveMedium(MysteryLootElement element)
    {
        _isMediumTaken = true;
        GiveCoins(element, MediumCoins);
    }

    private void GiveGems(MysteryLootElement element)
    {
        var amount = Rng.Rules.Range(FewestGems, MostGems + 1);
        DataManager.ModifyGems(amount, SourceTags.MysteryPrize);
        element.Reveal(GemsLootIcon, amount);
    }

    private static void GiveChest(MysteryLootElement element)
    {
        var chest = Chests.GetNextChestConfig();
        Chests.CollectNewChest();
        element.Reveal(chest.IconClosed, 1, $"{chest.Name} chest");
    }

    private static void GiveCoins(MysteryLootElement element, CoinPrize prize)
    {
        var amount = prize.Roll(XPManager.Required.CurrentLevel());
        DataManager.ModifyCoins(amount, SourceTags.MysteryPrize);
        element.Reveal(prize.Icon, amount);
    }
}
