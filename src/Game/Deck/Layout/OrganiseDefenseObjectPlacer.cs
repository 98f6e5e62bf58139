using System.Numerics;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Deck.Layout;

/// <summary>Owns the zone in front of the castle and everything that is placed in it.</summary>
public sealed partial class OrganiseDefenseObjectPlacer : Component
{
    private const float LeftEdge = -10f;
    private const float RightEdge = 10f;
    private const float NearEdge = -10f;
    private const float FirstFarEdge = -40f;
    private const float LastFarEdge = -70f;

    /// <summary>How many units of the field one unit of the zone's picture covers.</summary>
    private const float VisualScale = 10f;

    /// <summary>Clear of the ground, and under the markers.</summary>
    private const float VisualHeight = 0.08f;

    private Routine? _changeAreaSize;

    /// <summary>The layout page is open.</summary>
    public bool OnOrganiseScreen { get; private set; }

    /// <summary>The z at which the zone ends; it moves out with the defense level.</summary>
    public float FarEdge =>
        float.Lerp(
            FirstFarEdge,
            LastFarEdge,
            float.Clamp01(
                (float)Manager.CurrentDefensesLevel / RemoteConfigLoader.OrganiseDefenseConfig.DefenseMaxLevel
            )
        );

    public WorldSprite PlacementVisual => field ??= Manager.TotalArea.Spawn(Node);

    private Node PlacementEffect => PlacementVisual.Node.Children[0];

    private OrganiseDefenseManager Manager => field ??= Node.Require<OrganiseDefenseManager>();

    private Vector2 VisualSize => new Vector2(RightEdge - LeftEdge + 1f, NearEdge - FarEdge) / VisualScale;

    /// <summary>Puts the saved layout on the field afresh, for the player to arrange.</summary>
    public void ShowLayout()
    {
        CleanUpObstacles();
        SpawnObstacles(spawningForLevel: false);
        OnOrganiseScreen = true;
    }

    /// <summary>Replaces the player's arrangement by rows.</summary>
    public void OrganiseAllDefenses()
    {
        Organise();
        ShowLayout();
    }

    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled)
        {
            DestroyComponent();
            return;
        }

        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenuSwitch);
        GameEvents.OnLevelLoaded.Listen(this, CleanUpObstacles);
        OrganiseDefenseEvents.OnDefenseLevelChanged.Listen(this, DefenseLevelChanged);
        OrganiseDefenseEvents.OnReOrganiseDefenses.Listen(this, OrganiseAllDefenses);

        PlacementVisual.Node.Position = new Vector3(0f, VisualHeight, NearEdge);
        PlacementVisual.Node.SetScale(VisualScale);
        PlacementVisual.Node.Active = false;
    }

    private void OnScrollMenuSwitch(ScrollMenus menu)
    {
        PlacementVisual.Size = VisualSize;
        PlacementVisual.Node.Active = menu == ScrollMenus.OrganiseYourDefence;
        if (menu == ScrollMenus.OrganiseYourDefence)
            ShowLayout();
        else
            CleanUpObstacles();
    }

    private void DefenseLevelChanged()
    {
        _changeAreaSize?.Stop();
        _changeAreaSize = Run(ChangeAreaSize());
    }

    private IEnumerable<Wait> ChangeAreaSize()
    {
        PlacementEffect.LocalPosition = Vector3.Up * PlacementVisual.Size.Y / 2f;
        PlacementEffect.Reactivate();

        var target = VisualSize;
        for (var timer = 0f; timer < 1f; )
        {
            timer += Time.Delta;
            PlacementVisual.Size = Vector2.Lerp(PlacementVisual.Size, target, float.Clamp01(timer));
            yield return Wait.NextFrame;
        }
    }
}
