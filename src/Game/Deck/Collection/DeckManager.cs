using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Rewards.Missions;

namespace Tovra.Game.Deck.Collection;

/// <summary>Owns the card table and the player's collection. A card type is the class of a card's definition.</summary>
public sealed class DeckManager : SingletonMB<DeckManager>
{
    /// <summary>Where the deck screen has to scroll for the obstacle slots to show.</summary>
    private const float ObstacleSlotsScroll = 0.2f;

    private LastCardSelection? _lastCardSelection;

    public required DeckGlobalConfig Config { get; init; }

    public DeckSave Save { get; private set; } = new();

    /// <summary>The deck screen is open.</summary>
    public bool DecKGlobalViewOpen { get; set; }

    /// <summary>A card was chosen while every slot was taken, and is waiting for one to be given up.</summary>
    public bool HasWaitingCard => _lastCardSelection is not null;

    public DeckCardGenericConfig? GetCardConfig(string id) => Config.ConfigsDic.GetValueOrDefault(id);

    public DeckCardSave? GetSave(string id) => Save.Cards.GetValueOrDefault(id);

    public T? GetCardOfType<T>(string id)
        where T : DeckCardGenericConfig => GetCardConfig(id) as T;

    public DeckCardInstance? GetCardInstance(string id) => GetCardConfig(id) is { } card ? InstanceOf(card) : null;

    public bool IsUnlocked(string id) => GetCardInstance(id)?.IsUnlocked() == true;

    public List<DeckCardInstance> GetAllInstancesOfType(Type t) =>
        [.. Config.ConfigsTypeDic.GetValueOrDefault(t, []).Select(InstanceOf)];

    public List<DeckCardInstance> GetAllAvailableOfType(Type t) =>
        GetAllInstancesOfType(t).FindAll(card => card.IsUnlocked());

    /// <summary>Makes no list, since a badge asks at every coin of a battle.</summary>
    public bool OwnsAnyOfType(Type t) =>
        Config.ConfigsTypeDic.TryGetValue(t, out var cards) && cards.Exists(card => Save.Cards[card.ID].IsOwned);

    public List<DeckCardGenericConfig> GetSelectedCardsOfType(Type t) =>
        Save.SelectionOf(t).ConvertAll(id => Config.ConfigsDic[id]);

    public DeckCardGenericConfig? GetSelectedCardOfType(Type t) => GetSelectedCardsOfType(t).FirstOrDefault();

    public DeckCardInstance? GetSelectedCardInstance(Type t) =>
        GetSelectedCardOfType(t) is { } card ? InstanceOf(card) : null;

    /// <summary>How many cards of the type may be selected at once.</summary>
    public int GetCapForType(Type t) =>
        t != typeof(DeckCardObstacleConfig)
            ? 1
            : XPManager.Required.CurrentLevel() switch
            {
                > 7 => 3,
                > 4 => 2,
                _ => 1,
            };

    /// <summary>Selects a card. When every slot of a multi-select type is taken, the choice waits for one to be given up.</summary>
    public void SetSelectedCardOfType(Type t, string saveString, string id, bool multiSelect, int forcePosition)
    {
        _lastCardSelection = null;
        if (!multiSelect)
            Save.SetSingleItem(t, saveString, id);
        else if (!Save.SelectionOf(t).Contains(id))
            AddOrKeepWaiting(new LastCardSelection(t, saveString, id), forcePosition);

        AnalyticsHelper.TrackCardSelected(t.Name, id);
        LimitMultiCards();
        CardEvents.ShowOnSelectionChanged();
    }

    public void UnselectCard(DeckCardGenericConfig config)
    {
        Save.RemoveMultiItem(typeof(DeckCardObstacleConfig), config.ID);
        CardEvents.ShowOnSelectionChanged();
    }

    /// <summary>Gives the place of <paramref name="config"/> to the card that is waiting for one, if any is.</summary>
    public void SelectLastCardSelected(DeckCardGenericConfig config, int deckPosition)
    {
        if (_lastCardSelection is not { } waiting)
            return;

        Save.RemoveMultiItem(typeof(DeckCardObstacleConfig), config.ID);
        SetSelectedCardOfType(waiting.Type, waiting.SaveString, waiting.ID, multiSelect: true, deckPosition);
    }

    /// <summary>Adds copies. The first card of a type is selected at once, except a melee card, which the player picks.</summary>
    public void CollectCards(string id, int amount)
    {
        MissionManager.Instance?.AddProgress(MissionType.CollectCards, amount);
        if (GetCardInstance(id) is not { } card)
            return;

        card.Save.AddCopies(amount);
        if (card.Config is not DeckCardMeleeConfig && GetSelectedCardOfType(card.Config.GetType()) is null)
            card.Select();
    }

    /// <summary>The cards of a rarity that can be looted now; the common ones when there are none.</summary>
    public List<DeckCardGenericConfig> AllAvailableCards(Rarity rarity)
    {
        var cards = CardsOf(rarity).FindAll(card => card.CanBeLooted() && IsWithinReach(card));
        return cards.Count > 0 || rarity == Rarity.Common ? cards : AllAvailableCards(Rarity.Common);
    }

    public DeckCardGenericConfig? GetRandomRewardCard(Rarity rarity) =>
        AllAvailableCards(rarity) is { Count: > 0 } cards ? cards.GetRandom() : null;

    public List<string> GetCardForRarity(Rarity r, bool onlyAvailable) =>
        [.. CardsOf(r).Where(card => !onlyAvailable || IsWithinReach(card)).Select(card => card.ID)];

    public bool HasCardToUpgrade() => Config.ConfigsDic.Values.Any(card => InstanceOf(card).CanUpgrade());

    protected override void OnCreate()
    {
        if (!SurviveAsOnlyInstance())
            return;

        Config.Load();
        Save = DeckSave.Load(Config);
        LimitMultiCards();
        UIEvents.OnScrollMenuSwitch.Listen(this, _ => _lastCardSelection = null);
    }

    private static bool IsWithinReach(DeckCardGenericConfig card) =>
        card.MinLevelRequired <= XPManager.Required.CurrentLevel();

    private DeckCardInstance InstanceOf(DeckCardGenericConfig card) => new(card, Save.Cards[card.ID], this);

    private List<DeckCardGenericConfig> CardsOf(Rarity rarity) => Config.ConfigsRarityDic.GetValueOrDefault(rarity, []);

    private void AddOrKeepWaiting(LastCardSelection choice, int position)
    {
        if (Save.SelectionOf(choice.Type).Count < GetCapForType(choice.Type))
        {
            Save.AddMultiItem(choice.Type, choice.SaveString, choice.ID, position);
            return;
        }

        _lastCardSelection = choice;
        CardEvents.SetDeckScreenScroll(ObstacleSlotsScroll);
    }

    private void LimitMultiCards()
    {
        var type = typeof(DeckCardObstacleConfig);
        var selection = Save.SelectionOf(type);
        while (selection.Count > GetCapForType(type))
            Save.RemoveMultiItem(type, selection[^1]);
    }

    private sealed record LastCardSelection(Type Type, string SaveString, string ID);
}
