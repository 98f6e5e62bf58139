/*
 * Builds the scene node from which the player's defense layout is run. Manager puts the placer,
 * the camera animation and the manager on one node, and gives the manager a template for each
 * marker instead of finished sprites. Footprint, held and taken markers differ only in look and
 * order, so Marker makes all three; the zone has its own method, because it also carries a growth
 * effect. The orders run from -3 for the zone to 0 for the held marker, no two alike, which
 * settles how flat sprites in the same place are layered.
 */
using Tovra.Content.Effects;
using Tovra.Content.Scenes.Level;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Deck.Layout;
using Tovra.Platform.Graphics;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Layout;

/// <summary>The layout's manager, with its markers and the camera of its sweep.</summary>
internal static class DefenseLayout
{
    /// <summary>
    /// The opacity applies to the fill alone: the rim stays solid, so the edge reads clearly even
    /// where the ground shows through.
    /// </summary>
    private static Sprite Zone => Frame(nameof(Zone), fill: "#1E9BFF", opacity: 0.62f, rim: "#fff");
    private static Sprite Footprint => Frame(nameof(Footprint), fill: "#FFE14D", opacity: 0.9f, rim: "#FFD23F");
    private static Sprite Held => Frame(nameof(Held), fill: "#8EE63F", opacity: 0.9f, rim: "#fff");
    private static Sprite Taken => Frame(nameof(Taken), fill: "#FF7A6B", opacity: 0.9f, rim: "#E8382F");

    public static OrganiseDefenseManager Manager()
    {
        var node = new Node("Defense layout");
        node.Attach(
            new OrganiseDefenseObjectPlacer
            {
                GroundLayer = LayerMask.Of(Layers.Ground),
                ObjectLayer = LayerMask.Of(Layers.Placeable),
            }
        );
        node.Attach(new OrganiseDefenseCameraAnimation { OrganiseDefenseCamera = node.Add(LevelCameras.Sweep()) });
        return node.Attach(
            new OrganiseDefenseManager
            {
                StartPosition = new(0f, 0f, -37f),
                Spacing = 5f,
                FrontCastlePosition = new(0f, 0f, -12f),
                BoundingArea = Marker(Footprint, order: -2),
                AreaOfEffect = Marker(Held, order: 0),
                NotAllowedArea = Marker(Taken, order: -1),
                TotalArea = new(TotalArea),
            }
        );
    }

    /// <summary>
    /// The look is drawn once, when Manager passes it in, and all nodes built from the template
    /// share it.
    /// </summary>
    private static Template<WorldSprite> Marker(Sprite look, int order) =>
        new(() =>
            new Node(look.Name).Attach(
                new WorldSprite
                {
                    Sprite = look,
                    Facing = Facing.Flat,
                    Order = order,
                    BorderScale = 0.012f,
                }
            )
        );

    /// <summary>It lies on its back with its foot at the zone's near edge, so that it grows away from the castle.</summary>
    private static WorldSprite TotalArea()
    {
        var area = new Node("Zone") { LocalEulerAngles = new(90f, 180f, 0f) };
        // The turn of -90 about x cancels the zone's tilt of 90, so the effect rises from the
        // ground while the sprite lies flat. It starts inactive, and nothing here turns it on.
        var growth = area.Add(new Node("Growth") { Active = false, LocalEulerAngles = new(-90f, 0f, 0f) });
        growth.SetScale(0.1f);
        growth.Add(CastleEffects.ZoneGrowth.Playing());
        return area.Attach(
            new WorldSprite
            {
                Sprite = Zone,
                Facing = Facing.Upright,
                Pivot = new(0.5f, 0f),
                Order = -3,
                BorderScale = 0.0022f,
            }
        );
    }

    /// <summary>
    /// Both strokes follow the same edge: the dark one is 22 wide and the rim over it 13, which
    /// leaves 4.5 of dark on either side. The outer stroke reaches from 12 - 11 = 1 to 127, just
    /// inside the 128 square. Invariant formatting matters, since a culture with decimal commas
    /// would write 0,62 and spoil the SVG.
    /// </summary>
    private static Sprite Frame(string name, string fill, float opacity, string rim) =>
        Art.Draw(
            $"Layout {name}",
            128,
            128,
            new(48f),
            FormattableString.Invariant(
                $"""
                <rect x="12" y="12" width="104" height="104" rx="30" fill="{fill}" fill-opacity="{opacity}" stroke="#1B2447" stroke-width="22"/>
                <rect x="12" y="12" width="104" height="104" rx="30" fill="none" stroke="{rim}" stroke-width="13"/>
                """
            )
        );
}
