/*
 * Builds the objects of the selected cards from their saved positions, and destroys them again.
 * SpawnObstacles drives this: SpawnAll makes the squads and obstacles, and Register records melee
 * soldiers and obstacles in the collections that overlap tests, dragging and saving share. When
 * something finds no room, Organise saves a new layout and everything is rebuilt from it. Register
 * appends to its lists, so CleanUpObstacles has to run before such a rebuild.
 */
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;

namespace Tovra.Game.Deck.Layout;

// Making the objects of the selected cards, for the page or for a level, and taking them away again.
public sealed partial class OrganiseDefenseObjectPlacer
{
    public const string FirstTimeShowingKey = "OrganiseDefenseFirstTimeShowing";

    /// <summary>
    /// Counts the first spawn, so 4 allows three rebuilds, with layouts at 1, 2 and 3.
    /// </summary>
    private const int MostLayouts = 4;

    /// <summary>
    /// The overlap tests look only at this list, so a group that is not in it blocks nobody.
    /// </summary>
    private readonly List<DefenseGroup> _allDefenses = [];
    private readonly List<Node> _allDefenseObjects = [];
    /// <summary>
    /// Keyed by card ID. Its order decides which row Organise gives to each card.
    /// </summary>
    private readonly OrderedDictionary<string, List<DefenseGroup>> _defensiveGroups = [];

    /// <summary>The objects of this spawn for which no room was found.</summary>
    private readonly List<DefenseGroup> _withoutSpace = [];

    private CardSoldierGroup? _rangedUnits;
    private CardSoldierGroup? _meleeUnits;

    /// <summary>Every obstacle and melee soldier of the latest spawn.</summary>
    public IReadOnlyList<Node> AllDefenseObjects => _allDefenseObjects;

    /// <summary>No obstacle has been laid out for this player yet.</summary>
    private static bool FirstTimeShowing
    {
        get => Prefs.GetInvertedBool(FirstTimeShowingKey, true);
        set => Prefs.SetInvertedBool(FirstTimeShowingKey, value);
    }

    private static DeckManager Cards => DeckManager.Required;

    /// <summary>Puts everything where it was saved. A layout that does not fit is made anew a few times, then thinned out.</summary>
    public void SpawnObstacles(bool spawningForLevel)
    {
        SpawnAll(spawningForLevel);
        for (var layouts = 1; layouts < MostLayouts && TakeReasonToReorganise(); layouts++)
        {
            // Reads the groups and saves their rows, so it must come before the clean-up that
            // destroys them. It also forgets the melee positions, which sends the squad back to
            // its own line.
            Organise();
            CleanUpObstacles();
            SpawnAll(spawningForLevel);
        }
        DropWhatDoesNotFit();

        if (!spawningForLevel)
            return;

        // For a level the groups go once placing and saving are done, but their nodes stay in
        // _allDefenseObjects, which SpawnDefenses hides and hands to the camera's sweep.
        foreach (var group in _allDefenses)
            group.Remove();
        _allDefenses.Clear();
    }

    public void SpawnRanged()
    {
        _rangedUnits?.Node.Destroy();
        _rangedUnits = DefenceManager.Required.PlaceSoldierCard(
            Cards.GetSelectedCardInstance(typeof(DeckCardRangeConfig))
        );
    }

    public void DeactivateAll() => _allDefenseObjects.SetActive(false);

    public void CleanUpObstacles()
    {
        foreach (var placed in _allDefenseObjects)
            placed.Destroy();
        _rangedUnits?.Node.Destroy();
        _meleeUnits?.Node.Destroy();

        _allDefenseObjects.Clear();
        _allDefenses.Clear();
        _defensiveGroups.Clear();
        _withoutSpace.Clear();
        (_rangedUnits, _meleeUnits, _selectedObject, OnOrganiseScreen) = (null, null, null, false);
    }

    /// <summary>
    /// Asking uses up the first-time flag, so the first obstacles are put in rows once even if all
    /// of them fitted. With no obstacle selected the flag is kept for later.
    /// </summary>
    private bool TakeReasonToReorganise()
    {
        if (FirstTimeShowing && OrganiseDefenseManager.SelectedObstacles.Count > 0)
        {
            FirstTimeShowing = false;
            return true;
        }

        if (_withoutSpace.Count > 0)
            Log.Warning("No available space");
        return _withoutSpace.Count > 0;
    }

    private void SpawnAll(bool spawningForLevel)
    {
        // A level posts the ranged squad itself, together with its card.
        if (!spawningForLevel)
            SpawnRanged();

        PlacementEffect.Active = false;
        // The melee squad is registered before any obstacle is placed, so obstacles have to find
        // room around it.
        SpawnMelee(spawningForLevel);
        foreach (var card in OrganiseDefenseManager.SelectedObstacles)
            SpawnCopies(card);
    }

    private void SpawnMelee(bool spawningForLevel)
    {
        var card = Cards.GetSelectedCardInstance(typeof(DeckCardMeleeConfig));
        _meleeUnits = DefenceManager.Required.PlaceSoldierCard(card);
        if (card is null || _meleeUnits is null)
            return;

        // Soldiers are registered only once all are placed, so that none is pushed by one who has yet to move.
        var soldiers = _meleeUnits.SetUpDefenseGroups(spawningForLevel);
        // Without a saved position, a soldier is first tried where PlaceSoldierCard put him, and
        // goes to a random spot only if that fails.
        TryAndPlaceAll(soldiers, card.Config.ID, autoPlace: false);
        Register(card.Config.ID, soldiers);
        Manager.SavePositions(card.Config.ID, soldiers);
    }

    private void SpawnCopies(DeckCardObstacleConfig card)
    {
        var count = card.GetInstancesCount(Cards.GetCardInstance(card.ID)?.GetRealLevel() ?? 0);
        List<DefenseGroup> obstacles = [];
        for (var i = 0; i < count; i++)
        {
            if (SpawnCopy(card) is { } obstacle)
                obstacles.Add(obstacle);
        }

        // Registered before placing, unlike the soldiers, so that copies of one card are tested
        // against each other too.
        Register(card.ID, obstacles);
        TryAndPlaceAll(obstacles, card.ID, autoPlace: true);
        // Keeps spots that were picked at random, so the next spawn starts from the same layout.
        Manager.SavePositions(card.ID, obstacles);
    }

    private DefenseGroup? SpawnCopy(DeckCardObstacleConfig card)
    {
        var copy = card.Prefab.Spawn(Node);
        if (copy.TryGet(out DefenseGroup? group))
        {
            group.ApplyCardLevel();
            return group;
        }

        // A prefab without a DefenseGroup cannot be placed or dragged, so the copy is dropped and
        // the card gets fewer obstacles than its count.
        Log.Error($"Check this obstacle {card.ID}");
        copy.Destroy();
        return null;
    }

    private void Register(string cardId, List<DefenseGroup> groups)
    {
        _defensiveGroups[cardId] = groups;
        _allDefenses.AddRange(groups);
        _allDefenseObjects.AddRange(groups.Select(group => group.Node));
    }

    private void DropWhatDoesNotFit()
    {
        if (_withoutSpace.Count == 0)
            return;

        // Each list holds its own references, so all must be purged before SaveAllPositions, which
        // would otherwise save the dropped groups as well.
        foreach (var groups in _defensiveGroups.Values.Append(_allDefenses))
            groups.RemoveAll(_withoutSpace.Contains);
        foreach (var group in _withoutSpace)
        {
            _allDefenseObjects.Remove(group.Node);
            group.Node.Destroy();
        }
        SaveAllPositions();
    }
}
