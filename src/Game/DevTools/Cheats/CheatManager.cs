/*
 * Registers developer cheats with the overlay on the first frame: currencies as getter and setter
 * pairs, buttons as actions, and missions as progress readers and adders. Currencies and missions
 * go into shared event lists, while buttons go straight into the editor's menu. The callbacks look
 * up the game's managers when they are invoked, so values are current at that moment. Several of
 * them do nothing when their manager is absent.
 */
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Shell;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Rewards.Missions;
using Tovra.Game.Rewards.Track;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.DevTools.Cheats;

/// <summary>Hands the game's currencies, cheat buttons and missions to the developer overlay.</summary>
public sealed class CheatManager : SingletonMB<CheatManager>
{
    private const int TopUp = 1000;
    private static readonly TimeSpan ChestCountdown = TimeSpan.FromSeconds(5);

    private static XPManager Experience => XPManager.Required;

    private static DeckManager Deck => DeckManager.Required;

    public void AddChest() => ChestsManager.Required.CollectNewChest();

    /// <summary>Leaves the unlocking chest a few seconds to go.</summary>
    public void SetChest10sec()
    {
        var (save, left) = (ChestsManager.Required.Save, ChestsManager.Required.TimeBeforeUnlockIsReady());
        Log.Warning($"start = {save.UnlockStartDate}");
        Log.Warning($"next = {left}");

        // Shifts the start by the difference between the wanted and the actual time left. With 60
        // seconds left it moves 55 seconds back; with 2 seconds left it moves 3 seconds forward.
        var start = save.UnlockStartDate + ChestCountdown - left;
        Log.Warning($"total = {start}");
        save.UnlockStartDate = start;
        Log.Warning($"again = {save.UnlockStartDate}");
    }

    /// <summary>
    /// The clearing is started and not awaited, so it may still be running when this returns.
    /// </summary>
    public void KillWave() => LevelPatternGenerator.Required.ClearWave().Forget();

    /// <summary>
    /// Without a manager instance this does nothing, as with the experience cheats below.
    /// </summary>
    public void ResetOrganiseDefense() => OrganiseDefenseManager.Instance?.ResetIncremnetals();

    public void AddADay() => ExperienceRewardManager.Instance?.AddADay();

    public void AddALevel() => ExperienceRewardManager.Instance?.CurrentLevel += 1;

    public void ResetCollectedExperienceLevels() => ExperienceRewardManager.Instance?.ResetCollected();

    /// <summary>All the experience that the castle has ever gained.</summary>
    public int GetTotalXP()
    {
        // Adds the cost of the levels already passed to the progress within the current one. With
        // needs of 100 and 200, level 1 and 50 experience give 150. The total is clamped to the
        // int range instead of wrapping.
        long spent = Experience.Config.XPForNextLevel.Take(Experience.CurrentLevel()).Sum();
        return int.CreateSaturating(spent + Experience.CurrentXp());
    }

    /// <summary>Sets the castle's level and experience, without a level-up's celebration.</summary>
    public void SetTotalXP(int xp)
    {
        // Reverses GetTotalXP by paying for levels from the first one up. With needs of 100 and
        // 200, a total of 150 pays 100, then stops at level 1 with 50 left. The level is compared
        // with Count first, so the index stays in range, and experience beyond the last need
        // remains as the amount.
        var (needs, level) = (Experience.Config.XPForNextLevel, 0);
        while (level < needs.Count && xp >= needs[level])
            xp -= needs[level++];

        (Experience.Save.Level, Experience.Save.Amount) = (level, xp);
        // The save was written directly, so the change has to be announced here.
        CardEvents.ShowOnXPChanged(0);
    }

    /// <summary>The first card's copies, which stand for every card's.</summary>
    public int GetAllCardShard() => Deck.Config.ConfigsDic.Keys.Select(GetCardShard).FirstOrDefault();

    public void SetAllCardShard(int copies)
    {
        // Cards that cannot be looted keep the copies they have.
        foreach (var card in Deck.Config.ConfigsDic.Values.Where(card => card.CanBeLooted()))
            SetCardShard(card.ID, copies);
    }

    /// <summary>
    /// An id without an instance reads as 0, and SetCardShard ignores it.
    /// </summary>
    public int GetCardShard(string id) => Deck.GetCardInstance(id)?.Save.Amount ?? 0;

    public void SetCardShard(string id, int copies) => Deck.GetCardInstance(id)?.Save.Amount = copies;

    /// <summary>
    /// Both callbacks capture the id, so the overlay entry stays tied to this one card.
    /// </summary>
    public void AddCardToCurrencies(string id) =>
        AddCurrency(id, () => GetCardShard(id), copies => SetCardShard(id, copies));

    public void SetValue(int coins) => DataManager.SetCoins(coins);

    public void SetGemsValue(int gems) => DataManager.SetGems(gems);

    /// <summary>
    /// Keeps the node across scene changes, so the entries registered on its first frame are not
    /// tied to one scene.
    /// </summary>
    protected override void OnCreate() => Node.SurviveSceneLoads();

    protected override void OnFirstFrame()
    {
        AddCurrency("Coins", () => DataManager.Coins, SetValue);
        AddCurrency("Gems", () => DataManager.Gems, SetGemsValue);
        AddCurrency("XP", GetTotalXP, SetTotalXP);
        AddCurrency("CARDS", GetAllCardShard, SetAllCardShard);

        AddButton("ADD CHEST", AddChest);
        AddButton("10s CHEST", SetChest10sec);
        AddButton("KILL WAVE", KillWave);
        AddButton("RESET ORGANISE DEFENSE", ResetOrganiseDefense);
        AddButton("ET - ADVANCE A DAY", AddADay);
        AddButton("ET -ADVANCE LEVEL", AddALevel);
        AddButton("ET - RESET COLLECTED", ResetCollectedExperienceLevels);

        // Goes through the enum itself, so a newly added mission type gets its entry without a
        // change here.
        foreach (var type in Enum.GetValues<MissionType>())
            AddMission(type);
    }

    private static void AddCurrency(string name, Func<int> get, Action<int> set)
    {
        var currency = new CustomCurrencyData(name, get, set);
        CurrenciesEvents.EventsCurrency.Add(currency);
        // The setter takes a total, not an increment, so the sum is worked out when the button is
        // pressed. The currency's name is passed along with the button.
        CurrenciesEvents.EventsButton.Add(new CustomButtonData($"+{TopUp}", () => set(currency.Plus(TopUp)), name));
    }

    /// <summary>
    /// Without an editor instance the button is skipped.
    /// </summary>
    private static void AddButton(string label, Action action) =>
        InGameEditor.Instance?.MainMenu.EventsMenu.CustomButtonsArea.AddElement(new CustomButtonData(label, action));

    /// <summary>
    /// The getter reports 0 while there is no mission manager, and the second callback adds to the
    /// progress instead of replacing it.
    /// </summary>
    private static void AddMission(MissionType type) =>
        MissionCheatEvents.EventsMissions.Add(
            new CustomMissionCheatData(
                type.ToString(),
                () => MissionManager.Instance?.GetProgress(type) ?? 0,
                amount => MissionManager.Instance?.AddProgress(type, amount)
            )
        );
}
