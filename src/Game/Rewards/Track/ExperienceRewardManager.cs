/*
 * Keeps the state of the reward track and pays its rewards. The season number, the step reached,
 * the season's start and the collected steps are stored; which steps are open, and whether the
 * season runs, is worked out from the clock at each call. The start and the collected steps are
 * stored under keys that hold the event name and season number, so raising the number gives a
 * season with neither. StartChallenge begins a season, and Collect pays a step and records it.
 * Changes to the step or to the collected rewards raise MetaEvents.ExperienceTreeUpdate, on which
 * the track's page redraws itself.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.FlyIns;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Game.Rewards.Track;

/// <summary>The reward track: a season of seven days, each of which opens five more steps. A won level climbs one.</summary>
public sealed class ExperienceRewardManager : SingletonMB<ExperienceRewardManager>
{
    public const int SeasonDays = 7;
    public const int StepsADay = 5;
    public const string SeasonKey = "Current_Season_Index";
    public const string LevelKey = "Current_Experience_Reward";

    public required ExperienceRewardStructure Rewards { get; init; }
    public required IReadOnlyDictionary<ExperienceRewardType, Sprite> RewardIcons { get; init; }

    public int CurrentSeasonIndex
    {
        get => Prefs.GetInt(SeasonKey);
        set => Prefs.SetInt(SeasonKey, value);
    }

    /// <summary>The step reached. It never passes the steps that are open today, and is 0 outside a season.</summary>
    public int CurrentLevel
    {
        get => Prefs.GetInt(LevelKey, 0, 0, SeasonDays * StepsADay);
        set
        {
            // Steps above today's cap are dropped, not kept for tomorrow: on the first day a value
            // of 8 is stored as 5.
            Prefs.SetInt(LevelKey, SeasonRunning() ? Math.Min(value, GetAvailableLevels()) : 0);
            Prefs.Save();
            MetaEvents.ExperienceTreeUpdate();
        }
    }

    /// <summary>The season's start in UTC; now, until a season has been started.</summary>
    public DateTime ChallengeStartDate
    {
        // With no start stored, the elapsed time is about zero, so the season counts as running
        // with its first five steps open.
        get => StoredFileTime.Get(StartKey) ?? Time.UtcNow;
        set => StoredFileTime.Save(StartKey, value);
    }

    public ExperienceRewardCollectData CollectedRewards
    {
        get => UsefulExtensions.GetClass(CollectedKey, new ExperienceRewardCollectData());
        set => UsefulExtensions.SaveClass(CollectedKey, value);
    }

    /// <summary>The days since the season's start; none when the clock has been set back before it.</summary>
    public double ElapsedDays => Math.Max(0, (Time.UtcNow - ChallengeStartDate).TotalDays);

    private static ExperienceTreeConfig Config => RemoteConfigLoader.ExperienceTreeConfig;

    /// <summary>
    /// Built at each call, so a new season number or a new event name in the configuration points
    /// at another stored start.
    /// </summary>
    private string StartKey => $"Experience_Event_{Config.CurrentEventName}{CurrentSeasonIndex}";

    private string CollectedKey => $"Collected_Rewards_{Config.CurrentEventName}{CurrentSeasonIndex}";

    public bool SeasonRunning() => ElapsedDays < SeasonDays;

    /// <summary>
    /// Strictly above, so at exactly 7 days a season is neither running nor completed.
    /// </summary>
    public bool ChallengeIsCompleted() => ElapsedDays > SeasonDays;

    /// <summary>
    /// The day under way counts as open: 0.4 days gives 5 steps, 2.3 days gives 15, and from 6 days
    /// on it stays at 35.
    /// </summary>
    public int GetAvailableLevels() => Math.Min((int)ElapsedDays + 1, SeasonDays) * StepsADay;

    /// <summary>Starts the first season or, when seasons renew, the next.</summary>
    public void StartChallenge()
    {
        // A season that has a stored start is left alone unless it is over and seasons renew. The
        // start is also missing after the configured event name changes, which begins a season
        // too.
        if (StoredFileTime.Get(StartKey) is not null && !(ChallengeIsCompleted() && Config.AutoRenew))
            return;

        Log.Info("Starting Season");
        // The order matters. The number goes up first because the start is stored under a key made
        // from it, and the start comes before the step because the step's setter asks whether the
        // season is running.
        CurrentSeasonIndex++;
        ChallengeStartDate = Time.UtcNow;
        CurrentLevel = 0;
    }

    /// <param name="level">The step, counted from 1.</param>
    public ExperienceRewardPair GetRewardPair(int level) =>
        Rewards.StartingRewards[(level - 1) % Rewards.StartingRewards.Count];

    public Sprite? GetIcon(ExperienceRewardType type) => RewardIcons.GetValueOrDefault(type);

    public bool IsNormalCollected(int level) => CollectedRewards.CollectedNormalLevels.Contains(level);

    public bool IsSpecialCollected(int level) => CollectedRewards.CollectedSpecialLevels.Contains(level);

    public bool ItemToCollect()
    {
        var collected = CollectedRewards;
        // A step is finished only when both of its rewards are taken. With step 3 reached, normal
        // 1 and 2 and special 1 collected, only 1 is finished, so 2 and 3 remain and the answer is
        // true.
        var finished = collected.CollectedNormalLevels.Intersect(collected.CollectedSpecialLevels);
        return SeasonRunning() && Enumerable.Range(1, CurrentLevel).Except(finished).Any();
    }

    /// <summary>Pays one of a step's two rewards, once.</summary>
    public void Collect(bool isSpecial, int level)
    {
        AnalyticsHelper.TrackCustomEventWithExtra(
            "Experience_Tree_Reward_Collected",
            new() { ["Is_Special"] = isSpecial, ["Reward_Level"] = level }
        );

        var collected = CollectedRewards;
        if (collected.Levels(isSpecial).Contains(level))
        {
            Log.Warning("Trying to double claim");
            return;
        }

        // Steps count from 1 and the list from 0, so with 10 pairs step 10 takes index 9 and step
        // 11 wraps to index 0.
        var pair = GetRewardPair(level);
        Grant(isSpecial ? pair.SpecialReward : pair.DefaultReward);
        // Levels returns the list itself, so the step is added to the object read above; the
        // assignment that follows is what stores it.
        collected.Levels(isSpecial).Add(level);
        CollectedRewards = collected;
        MetaEvents.ExperienceTreeUpdate();
    }

    /// <summary>
    /// Clears the current season only, as the key holds its number.
    /// </summary>
    public void ResetCollected()
    {
        CollectedRewards = new ExperienceRewardCollectData();
        MetaEvents.ExperienceTreeUpdate();
    }

    /// <summary>Moves the season on by a day.</summary>
    public void AddADay()
    {
        // An earlier start makes the season a day older, which opens five more steps until all 35
        // are open. The step reached stays as it is.
        ChallengeStartDate = ChallengeStartDate.AddDays(-1);
        MetaEvents.ExperienceTreeUpdate();
    }

    protected override void OnCreate() => Node.SurviveSceneLoads();

    private static void Grant(ExperienceReward reward)
    {
        switch (reward.GetRewardType())
        {
            case ExperienceRewardType.Coins:
                Payout.Coins(reward.GetAmount(), SourceTags.ExperienceLevelCollected, from: null);
                break;
            case ExperienceRewardType.Gems:
                Payout.Gems(reward.GetAmount(), SourceTags.ExperienceLevelCollected, from: null);
                break;
            case ExperienceRewardType.Cards:
                GrantCards(reward.GetAmount());
                break;
            // Takes every type not listed above, so a new type that is not a chest needs its own
            // case before this one.
            case var chest:
                ChestOpenings.OpenReward(ChestOf(chest), SourceTags.MissionChest);
                break;
        }
    }

    private static void GrantCards(int copies)
    {
        // The two rarities are about equally likely.
        var rarity = Rng.Rules.Range(0f, 100f) > 50f ? Rarity.Rare : Rarity.Common;
        if (DeckManager.Required.GetRandomRewardCard(rarity) is not { } card)
            return;

        card.Collect(copies);
        ChestEvents.ShowCardOpening(new ChestLoot(null, [new ChestLoot.Loot(card, copies)]));
    }

    private static string ChestOf(ExperienceRewardType type) =>
        type switch
        {
            ExperienceRewardType.WoodChest => ChestIDs.Wood,
            ExperienceRewardType.SilverChest => ChestIDs.Silver,
            ExperienceRewardType.GoldChest => ChestIDs.Gold,
            _ => ChestIDs.Magic,
        };
}
