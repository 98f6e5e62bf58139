using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>The boosters taken in the running level, and what they do to the weapon.</summary>
public sealed class BoosterManager : SingletonMB<BoosterManager>
{
    private readonly OrderedDictionary<BoosterCardSO, BoosterState> _boosterStates = [];

    /// <summary>Every booster of the game, each once.</summary>
    public required IReadOnlyList<BoosterCardSO> SourceBoosterData { get; init; }

    /// <summary>The boosters that the tutorial offers.</summary>
    public required IReadOnlyList<BoosterCardSO> OnboardingBooster { get; init; }

    public IReadOnlyList<BoosterUpgradeState> OnboardingBoosters { get; private set; } = [];

    /// <summary>What each taken booster adds.</summary>
    public IReadOnlyList<WeaponStats> CumulativeEffect { get; private set; } = [];

    /// <summary>What each taken booster multiplies by.</summary>
    public IReadOnlyList<WeaponStats> MultiplicativeEffect { get; private set; } = [];

    public bool HasThunderEffect => Taken.Any(state => state.BoosterCard.HasThunderEffect);
    public bool HasFireEffect => Taken.Any(state => state.BoosterCard.HasFireEffect);
    public bool HasFreezeEffect => Taken.Any(state => state.BoosterCard.HasFreezeEffect);

    private IEnumerable<BoosterState> Taken => _boosterStates.Values.Where(state => state.CurrentLevel > 0);

    public static BoosterUpgradeState CreateUpgradeState(BoosterState state, int levelIncrease) =>
        new(
            state.BoosterCard,
            state.CurrentLevel,
            Math.Min(state.CurrentLevel + levelIncrease, state.BoosterCard.MaxLevel)
        );

    public static bool IsWeaponCompatible(BoosterCardSO booster) =>
        DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardWeaponConfig)) is { } weapon
        && booster.CompatibleWeapons.Contains(weapon);

    public int GetCurrentLevel(BoosterCardSO booster) => _boosterStates.GetValueOrDefault(booster)?.CurrentLevel ?? 0;

    /// <summary>An offer of up to that many different boosters, each one level up.</summary>
    public List<BoosterUpgradeState> GetRandomAvailableBoosters(int number) =>
        GenerateAvailableBoostersList().GetRandomRange(number).ConvertAll(state => CreateUpgradeState(state, 1));

    public List<BoosterUpgradeState> GetAllActiveCards() => [.. Taken.Select(state => CreateUpgradeState(state, 0))];

    /// <summary>Applies a pick; false when there was none or its booster is unknown.</summary>
    public bool ApplyBoosterUpgrade(BoosterUpgradeState? boosterUpgrade)
    {
        if (boosterUpgrade?.BoosterCard is not { } booster || !_boosterStates.ContainsKey(booster))
            return false;

        _boosterStates[booster] = new BoosterState(
            booster,
            Math.Clamp(boosterUpgrade.UpgradedLevel, 0, booster.MaxLevel)
        );
        RecalculateBoosterEffects();
        WeaponStatManager.Required.AskForUpdate();
        AnalyticsHelper.TrackCustomEvent($"taken_free_{booster.CardName}");
        return true;
    }

    protected override void OnEnable() => GameEvents.OnGameInitializationStarted.Add(OnInit);

    protected override void OnDisable() => GameEvents.OnGameInitializationStarted.Remove(OnInit);

    protected override void OnFirstFrame() =>
        OnboardingBoosters = [.. OnboardingBooster.Select(booster => new BoosterUpgradeState(booster, 0, 1))];

    private void OnInit()
    {
        _boosterStates.Clear();
        foreach (var booster in SourceBoosterData)
            _boosterStates[booster] = new BoosterState(booster, 0);
        RecalculateBoosterEffects();
    }

    private IEnumerable<BoosterState> GenerateAvailableBoostersList() =>
        _boosterStates.Values.Where(state =>
            IsWeaponCompatible(state.BoosterCard) && state.CurrentLevel < state.BoosterCard.MaxLevel
        );

    private void RecalculateBoosterEffects()
    {
        CumulativeEffect = [.. Taken.Select(state => state.BoosterCard.GetCumulativeModifiers(state.CurrentLevel))];
        MultiplicativeEffect =
        [
            .. Taken.Select(state => state.BoosterCard.GetMultiplicativeModifiers(state.CurrentLevel)),
        ];
    }

    /// <summary>A booster's level in the running level; 0 when it has not been taken.</summary>
    public sealed record BoosterState(BoosterCardSO BoosterCard, int CurrentLevel);

    /// <summary>A booster as a screen shows it: its level before the pick and after.</summary>
    public sealed record BoosterUpgradeState(BoosterCardSO BoosterCard, int CurrentLevel, int UpgradedLevel);
}
