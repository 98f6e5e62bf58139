/*
 * Decides when the daily deals change and passes them to their cards. CheckDealValidity runs on
 * every update and when the shop page opens. It loads the deals, has Redraw pick new cards if the
 * timer has run out or the castle level has risen, then sets each card. The next reset and the
 * level of the last draw are stored, so both carry over between sessions.
 */
namespace Tovra.Game.Store.Deals;

/// <summary>The daily deals, which are drawn anew after some hours and whenever the castle gains a level.</summary>
public sealed class IAPDailyCategory : Component
{
    public const string DAILY_DEAL_TIME_ID = "MK_DailyDeal_ResetDate";
    public const string DAILY_DEAL_LEVEL_ID = "MK_DailyDeal_ResetLevel";

    private StoredDate? _nextReset;
    private readonly TimerText _countdown = new();

    public required IapDailyDealConfig Config { get; init; }

    /// <summary>One for each deal, in the same order.</summary>
    public required IReadOnlyList<IAPDailyCard> Cards { get; init; }

    public required Label NextDealText { get; init; }
    public required float HoursResetDelay { get; init; }

    /// <summary>
    /// Created on first use because it needs HoursResetDelay, which a field initializer cannot
    /// read.
    /// </summary>
    private StoredDate NextReset => _nextReset ??= new(DAILY_DEAL_TIME_ID, TimeSpan.FromHours(HoursResetDelay));

    /// <param name="andSetup">Shows the saved deals even when no new ones are due.</param>
    public void CheckDealValidity(bool andSetup)
    {
        var level = XPManager.Required.CurrentLevel();
        var isDue = NextReset.HasCome || Prefs.GetInt(DAILY_DEAL_LEVEL_ID) < level;
        // Ends here on most updates, before the deals are loaded.
        if (!isDue && !andSetup)
            return;

        // Comes before the redraw, so a deal that finds no card there stays as loaded here.
        foreach (var (index, deal) in Config.Deals.Index())
            deal.Load(index, "");
        if (isDue)
            Redraw(level);
        foreach (var (card, deal) in Cards.Zip(Config.Deals))
            card.SetDeal(deal);
    }

    protected override void OnCreate() => UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);

    protected override void OnUpdate()
    {
        CheckDealValidity(andSetup: false);
        _countdown.Show(NextDealText, NextReset.TimeLeft);
    }

    private void OnScrollMenu(ScrollMenus page)
    {
        if (page == ScrollMenus.Shop)
            CheckDealValidity(andSetup: true);
    }

    private void Redraw(int level)
    {
        // Storing the level and the next reset ends both reasons for a redraw; without this the
        // deals would change on every update.
        Prefs.SetInt(DAILY_DEAL_LEVEL_ID, level);
        NextReset.SetAfter(TimeSpan.FromHours(HoursResetDelay));

        var common = DeckManager.Required.GetCardForRarity(Rarity.Common, onlyAvailable: true);
        var rare = DeckManager.Required.GetCardForRarity(Rarity.Rare, onlyAvailable: true);
        foreach (var (index, deal) in Config.Deals.Index())
        {
            // Any rarity other than Rare draws from the common cards. Deals of one kind share a
            // list, and a deal that finds it empty is skipped.
            var left = deal.Rarity == Rarity.Rare ? rare : common;
            if (left.Count > 0)
                deal.Load(index, left.TakeRandom());
        }
        Prefs.Save();
    }
}
