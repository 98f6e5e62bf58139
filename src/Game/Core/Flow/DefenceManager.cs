using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;

namespace Tovra.Game.Core.Flow;

/// <summary>Makes the booster offer, and places the squads of the selected soldier cards.</summary>
public sealed class DefenceManager : SingletonMB<DefenceManager>
{
    private const int BoostersOffered = 3;

    public List<CardSoldierGroup> PlacedSoldierGroups { get; } = [];

    /// <param name="onCardSelected">Receives the pick, or none when there was nothing to offer.</param>
    public static void ShowCardSelection(bool isInitialScreen, Action<BoosterUpgradeState?> onCardSelected)
    {
        var boosters = BoosterManager.Required;
        var offer = OnBoardingManager.IsOnBoarding
            ? boosters.OnboardingBoosters
            : boosters.GetRandomAvailableBoosters(BoostersOffered);

        foreach (var booster in offer)
            AnalyticsHelper.TrackCustomEvent($"shown_free_{booster.BoosterCard.CardName}");
        ChooseBoosterScreen.Required.OpenAndChooseCard(isInitialScreen, offer, onCardSelected);
    }

    /// <summary>Puts a soldier card's squad on the field; null for any other card.</summary>
    public CardSoldierGroup? PlaceSoldierCard(DeckCardInstance? card)
    {
        if (card?.Config is not DeckCardSoldierConfig config)
            return null;

        var group = config.Prefab.Spawn();
        group.Initialize(card);
        PlacedSoldierGroups.RemoveEmpty().Add(group);
        return group;
    }

    protected override void OnDestroySpecific()
    {
        foreach (var group in PlacedSoldierGroups)
            group.Node.Destroy();
        PlacedSoldierGroups.Clear();
    }
}
