using System.Numerics;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Deck.Layout;

// The numbered slots along the lane, one for each selected obstacle card.
public sealed partial class OrganiseDefenseManager
{
    private Node? _spawnHolder;

    /// <summary>The last slot is the one in front of the castle.</summary>
    public int AvailableSlots { get; init; } = 5;

    /// <summary>Where slot 0 lies.</summary>
    public required Vector3 StartPosition { get; init; }

    /// <summary>Where the last slot lies.</summary>
    public required Vector3 FrontCastlePosition { get; init; }

    /// <summary>The distance along z from one slot to the next.</summary>
    public required float Spacing { get; init; }

    public DefenseSlotSave SavedPositions { get; private set; } = new();

    private int LastSlot => AvailableSlots - 1;

    public bool IsPlaced(DeckCardGenericConfig card) => SavedPositions.Slots.Exists(entry => entry.ID == card.ID);

    public void ActivateCameraFor(DeckCardInstance defenseCard)
    {
        foreach (var position in SlotPositionsOf(defenseCard.Config))
            CardCameraController.Required.ActivatePathCard(position).Forget();
    }

    /// <summary>Moves a card to a slot. The card that was there takes the slot that this leaves, or else a free one.</summary>
    public void TryPlaceInSlot(OrganiseDefenseSlot currentSlot, DeckCardObstacleConfig config)
    {
        var lastSlotRemoved = RemoveFromSlots(config.ID);
        var lastItemRemoved = EmptySlot(currentSlot.SlotNumber);
        PlaceInSlot(currentSlot.SlotNumber, config.ID);
        if (lastSlotRemoved > 0 && lastItemRemoved is not null)
            PlaceInSlot(lastSlotRemoved.Value, lastItemRemoved);
        AutoPlaceItems();
    }

    /// <summary>Takes a card out of its slot and returns that, if it had one.</summary>
    public int? RemoveFromSlots(string id) => RemoveEntries(entry => entry.ID == id)?.Slot;

    /// <summary>Frees a slot and returns the ID of the card that held it, if one did.</summary>
    public string? EmptySlot(int slotNumber) => RemoveEntries(entry => entry.Slot == slotNumber)?.ID;

    public void PlaceInSlot(int slotNumber, string iD)
    {
        SavedPositions.Slots.Add(new DefenseSlotPositions(iD, slotNumber));
        SavedPositions.Write();
    }

    /// <summary>The card in front of the castle, then the others by their slots.</summary>
    public List<DeckCardGenericConfig> GetAnimationOrder() =>
        [
            .. SavedPositions
                .Slots.OrderBy(entry => (entry.Slot != LastSlot, entry.Slot))
                .Select(entry => Cards.GetCardConfig(entry.ID))
                .OfType<DeckCardGenericConfig>(),
        ];

    /// <summary>Shows one of the card's obstacles in its slot, until the player turns to another page.</summary>
    public void SpawnDefense(DeckCardObstacleConfig config)
    {
        if (!_spawnHolder.Exists())
            _spawnHolder = Stage.Add(new Node("Defense Parent"));

        foreach (var position in SlotPositionsOf(config))
            config.Prefab.Spawn(position, Quaternion.Identity, _spawnHolder);
    }

    private void OnScrollMenuSwitch(ScrollMenus menu)
    {
        if (menu != ScrollMenus.OrganiseYourDefence && _spawnHolder.Exists())
            _spawnHolder.Destroy();
    }

    private IEnumerable<Vector3> SlotPositionsOf(DeckCardGenericConfig card) =>
        from entry in SavedPositions.Slots
        where entry.ID == card.ID
        select entry.Slot == LastSlot ? FrontCastlePosition : StartPosition + Vector3.Forward * Spacing * entry.Slot;

    private DefenseSlotPositions? RemoveEntries(Predicate<DefenseSlotPositions> matches)
    {
        var last = SavedPositions.Slots.FindLast(matches);
        SavedPositions.Slots.RemoveAll(matches);
        return last;
    }

    /// <summary>Gives each selected card that has no slot the first one after those that are taken.</summary>
    private void AutoPlaceItems()
    {
        var slot = 0;
        foreach (var card in SelectedObstacles)
        {
            foreach (var earlier in SavedPositions.Slots.TakeWhile(entry => entry.ID != card.ID))
            {
                if (earlier.Slot == slot)
                    slot++;
            }

            if (!IsPlaced(card))
                SavedPositions.Slots.Add(new DefenseSlotPositions(card.ID, slot));
        }
        SavedPositions.Write();
    }
}
