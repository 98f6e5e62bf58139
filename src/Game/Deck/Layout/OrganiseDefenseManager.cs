using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Game.Deck.Layout;

/// <summary>Owns the defense layout: its saved positions, its slots and its two levels. It exists only while that is switched on.</summary>
public sealed partial class OrganiseDefenseManager : SingletonMB<OrganiseDefenseManager>
{
    public const string TutorialKey = "DefensesTutorial";

    private DeckCardGenericConfig? _lastSelectedMeleeUnit;

    /// <summary>Marks the object that is being dragged.</summary>
    public required Template<WorldSprite> AreaOfEffect { get; init; }

    /// <summary>Marks every other object during a drag.</summary>
    public required Template<WorldSprite> NotAllowedArea { get; init; }

    /// <summary>Marks the footprint of whatever can be dragged.</summary>
    public required Template<WorldSprite> BoundingArea { get; init; }

    /// <summary>Marks the zone. Its first child is the effect that plays when the zone grows.</summary>
    public required Template<WorldSprite> TotalArea { get; init; }

    /// <summary>The archers' spots in the level that is loaded.</summary>
    public OrganiseArcherInfo? ArcherInfo { get; set; }

    /// <summary>The guided steps have brought the player to the deck.</summary>
    public bool ShowingDefenseTutorial { get; set; }

    /// <summary>The guided steps have had the player open an obstacle card, and go on from its popup.</summary>
    public bool ShouldShowOrganiseTutorial { get; set; }

    public bool HasShownDefensesTutorial
    {
        get => HasObstacleCard && Prefs.GetInt(TutorialKey) == 1;
        set => Prefs.SetInt(TutorialKey, value ? 1 : 0);
    }

    /// <summary>The player owns an obstacle card, which is never so without the layout.</summary>
    public static bool HasObstacleCard => Cards.OwnsAnyOfType(typeof(DeckCardObstacleConfig));

    /// <summary>The selected obstacle cards, in the order of selection.</summary>
    public static List<DeckCardObstacleConfig> SelectedObstacles =>
        [.. Cards.GetSelectedCardsOfType(typeof(DeckCardObstacleConfig)).Cast<DeckCardObstacleConfig>()];

    /// <summary>How many obstacle cards may be selected.</summary>
    public static int ObstacleCap => Cards.GetCapForType(typeof(DeckCardObstacleConfig));

    private static DeckManager Cards => DeckManager.Required;

    private static OrganiseDefenseConfig Config => RemoteConfigLoader.OrganiseDefenseConfig;

    private static DeckCardGenericConfig? SelectedMelee => Cards.GetSelectedCardOfType(typeof(DeckCardMeleeConfig));

    private OrganiseDefenseObjectPlacer Placer => Node.Require<OrganiseDefenseObjectPlacer>();

    public void SavePositions(string iD, IEnumerable<DefenseGroup> obstacles)
    {
        var group = new DefensePositionSaveGroup { ID = iD };
        group.SaveList(obstacles.Select(obstacle => obstacle.Node.Position));
        UsefulExtensions.SaveClass(DefensePositionSaveGroup.KeyPrefix + iD, group);
    }

    public List<Vector3> GetSavedPositions(string iD) =>
        UsefulExtensions.GetClass(DefensePositionSaveGroup.KeyPrefix + iD, new DefensePositionSaveGroup()).GetList();

    /// <summary>Sends the melee squad back to its own line.</summary>
    public void ClearCurrentMelee() => ForgetPositions(SelectedMelee);

    /// <summary>Posts the ranged squad afresh, unless the player has left the page on which it is shown.</summary>
    public void RespawnRangedUnits()
    {
        if (Placer.OnOrganiseScreen)
            Placer.SpawnRanged();
    }

    /// <summary>Puts the saved layout on the field, hidden, and has the camera's sweep reveal it.</summary>
    public IEnumerable<Wait> SpawnDefenses(bool skipped)
    {
        Placer.SpawnObstacles(spawningForLevel: true);
        Placer.DeactivateAll();

        var sweep = Node.Require<OrganiseDefenseCameraAnimation>();
        yield return Wait.For(sweep.AnimateCamera(Placer.AllDefenseObjects.Copy(), skipped));
    }

    protected override void OnFirstFrame()
    {
        if (!Config.IsEnabled)
        {
            Node.Destroy();
            return;
        }

        SavedPositions = DefenseSlotSave.Load();
        AutoAssignCards();
        Node.SurviveSceneLoads();

        CardEvents.OnSelectionChanged.Listen(this, CardSelectionChanged);
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenuSwitch);
        ChestEvents.OnChestOpened.Listen(this, AutoAssignCards);
        CardEvents.OnCardUpgraded.Listen(this, AutoAssignCards);
        CardEvents.OnLevelUp.Listen(this, AutoAssignCards);
        OrganiseDefenseEvents.OnDefenseLevelChanged.Listen(this, AutoAssignCards);
        _lastSelectedMeleeUnit = SelectedMelee;
    }

    private static void ForgetPositions(DeckCardGenericConfig? card)
    {
        if (card is not null)
            Prefs.Delete(DefensePositionSaveGroup.KeyPrefix + card.ID);
    }

    /// <summary>Fills the free places of the selection with the cards that the player owns, the last ones first.</summary>
    private void AutoAssignCards()
    {
        var spare = Cards.GetAllAvailableOfType(typeof(DeckCardObstacleConfig)).Where(card => !card.IsSelected());
        foreach (var card in spare.Reverse().Take(ObstacleCap - SelectedObstacles.Count))
            card.Select();
        AutoPlaceItems();
    }

    private void CardSelectionChanged()
    {
        ForgetPositions(_lastSelectedMeleeUnit);
        _lastSelectedMeleeUnit = SelectedMelee;

        var selected = SelectedObstacles;
        SavedPositions.Slots.RemoveAll(entry => !selected.Exists(card => card.ID == entry.ID));
        AutoPlaceItems();

        // Buying a defense level can select a card while the field is on show.
        if (Placer.OnOrganiseScreen)
            Placer.ShowLayout();
    }
}
