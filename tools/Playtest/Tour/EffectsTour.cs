/*
 * Stages particle effects and flat world markers on their own, without a running battle. The
 * effects are gathered by reflection from the catalogue classes, so a new public static property
 * there is pictured without a change here. The two world stops first call SetStage for a camera
 * and ground, then place dummies as scale and anchor, while the interface stop needs only a
 * canvas. Emitters are built first and started together, so that one strip shows them all at the
 * same phase.
 */
using System.Numerics;
using System.Reflection;
using Tovra.Content;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Playtest.Tour;

/// <summary>Every shared particle effect in motion, and the flat things that stand in the world.</summary>
internal sealed class EffectsTour : ITourTopic
{
    private const int Columns = 3;

    /// <summary>
    /// Gives the dot's picture a border, so that ShowMarkers can use it for long, low bars as well
    /// as for a circle.
    /// </summary>
    private static readonly Sprite Rounded = new(nameof(Rounded), ParticleSprites.Dot.Size, ParticleSprites.Dot.ReadSvg)
    {
        Border = new Insets(31f),
    };

    public IEnumerable<Stop> Stops =>
        [
            Stop.Staged("effects-world", ShowInWorld),
            Stop.Staged("effects-interface", ShowOnCanvas),
            Stop.Staged("effects-markers", ShowMarkers),
        ];

    /// <summary>
    /// Reads public static properties only, so an effect kept in a field is missed. Values that are
    /// null or of another type are dropped.
    /// </summary>
    private static IEnumerable<Effect> EffectsOf(Type catalogue) =>
        catalogue
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(p => p.GetValue(null))
            .OfType<Effect>();

    private static void ShowInWorld(GameDriver game, Photographer photo)
    {
        SetStage();
        // The list is built at once because Exhibit adds nodes to the stage. Left lazy, the query
        // would create nothing before the run below. The index runs on across both catalogues, so
        // they share one grid.
        var emitters = EffectsOf(typeof(Bursts)).Concat(EffectsOf(typeof(Auras))).Select(Exhibit).ToList();
        game.Run(1f);
        emitters.ForEach(emitter => emitter.Play());
        // Eight frames at 0.08 seconds cover a little over half a second from the common start.
        photo.Strip(frames: 8, interval: 0.08f);
    }

    private static ParticleEmitter Exhibit(Effect effect, int index)
    {
        // Fills rows of three from the back towards the camera. Index 0 stands at x -3.8, z 15,
        // and index 4 at column 1, row 1, which is x 0, z 7. The division is between integers, so
        // all of a row shares one depth.
        var stand = AddDummy(new Vector3((index % Columns - 1) * 3.8f, 0f, 15f - index / Columns * 8f));
        var caption = new Node("Caption") { LocalPosition = new Vector3(0f, 0.3f, -1.8f) };
        stand.Add(
            caption.Attach(
                new WorldText
                {
                    Text = effect.Name,
                    Size = 0.6f,
                    OnTop = true,
                }
            )
        );

        // The explosion is shown at three times the scale of the others.
        var emitter = stand.Add(effect.Playing(scale: effect == Bursts.Explosion ? 3f : 1f));
        var isOnGround = effect == Bursts.Explosion || effect == Bursts.DustPuff;
        // Bursts that belong to the ground start at the dummy's feet, the stun stars circle above
        // its head, which is centred at 1.7, and the rest sit at body height.
        emitter.Node.LocalPosition =
            Vector3.Up
            * (
                isOnGround ? 0f
                : effect == Auras.StunStars ? 2.5f
                : 1.2f
            );
        return emitter;
    }

    private static void ShowOnCanvas(GameDriver game, Photographer photo)
    {
        var canvas = Stage.Add(Canvas.Create("Effects", 0));
        canvas.Node.Add(new RectNode("Ground")).Attach(new Image { Color = Palette.Panel }).Stretch();
        // Effects are stacked downwards from the top edge at -400, -950, -1500 and so on, so a
        // longer catalogue needs a taller canvas or a smaller step.
        foreach (var (index, effect) in EffectsOf(typeof(InterfaceEffects)).Index())
            canvas.Node.Add(effect.Playing()).At(Align.Top, 0f, -400f - index * 550f);
        photo.Strip(frames: 8, interval: 0.12f);
    }

    private static void ShowMarkers(GameDriver game, Photographer photo)
    {
        SetStage();
        var dummy = AddDummy(Vector3.Zero);
        var ring = dummy.Add(new Node("Ring") { LocalPosition = Vector3.Up * 0.2f });
        ring.Attach(
            new WorldSprite
            {
                Sprite = ParticleSprites.Ring,
                Size = new(8f),
                Facing = Facing.Flat,
                Color = Palette.Enemy,
            }
        );

        var bar = dummy.Add(new Node("Bar") { LocalPosition = Vector3.Up * 3f });
        bar.Attach(
            new WorldSprite
            {
                Sprite = Rounded,
                Size = new(2.2f, 0.5f),
                Color = Palette.Navy,
                OnTop = true,
            }
        );
        // Order 1 draws this fill over the dark backing. It is 0.2 smaller in width and in height,
        // which leaves a rim of 0.1 all round.
        bar.Attach(
            new WorldSprite
            {
                Sprite = Rounded,
                Size = new(2f, 0.3f),
                Color = Palette.Positive,
                OnTop = true,
                Order = 1,
            }
        );
        // The last point is the zero vector, where the dummy stands, so the line runs down to its
        // feet.
        dummy
            .Attach(new Line { Color = Palette.Gold, Width = 0.2f })
            .SetPoints(new(4f, 3f, -12f), new(3f, 4f, -4f), default);

        Material[] looks =
        [
            new(Color.White, Color.White with { A = 0.7f }),
            new(Color.White.Darker(0.4f)),
            new(Color.White with { A = 0.4f }),
        ];
        // Places one dummy for each look side by side at x -4, 0 and 4, behind the marked one.
        foreach (var (index, look) in looks.Index())
            AddDummy(new Vector3((index - 1) * 4f, 0f, 8f)).Require<MeshRenderer>().Material = look;

        // The cylinder spans 0 to 5 in height and the cone starts at 6.2 - 1.25 = 4.95, so the
        // roof sinks slightly into the wall and leaves no gap.
        Model tower = [Cylinder(Palette.Stone, 1.2f, 5f).At(y: 2.5f), Cone(Palette.Friend, 1.7f, 2.5f).At(y: 6.2f)];
        Stage.Add(tower.At(-1f, 0f, -10f).ToMesh().ToNode("Tower", Shadow.Cast));
        photo.Shot();
    }

    private static void SetStage()
    {
        var eye = new Node("Camera")
        {
            LocalPosition = new Vector3(0f, 19f, -23f),
            LocalEulerAngles = new(41f, 0f, 0f),
        };
        Stage.Add(eye.Attach(new Camera()));
        // Both boxes are 1 thick, so the lane's top lies at 0, where the dummies stand, and the
        // grass at -0.02. Without that small step the two surfaces would flicker where they
        // overlap.
        Model ground = [Box(Palette.Grass, 200f, 1f, 200f).At(y: -0.52f), Box(Palette.Lane, 9f, 1f, 200f).At(y: -0.5f)];
        Stage.Add(ground.ToMesh().ToNode("Ground", Shadow.Cast));
    }

    /// <summary>
    /// Builds the figure with its feet at the node's origin, so the position is where it stands.
    /// The node is returned so that callers can hang captions, emitters and markers on it.
    /// </summary>
    private static Node AddDummy(Vector3 position)
    {
        Model dummy =
        [
            Cone(Palette.Enemy, 0.6f, 1.3f, topRadius: 0.4f).At(y: 0.65f),
            Sphere(Palette.Skin, 0.5f).At(y: 1.7f),
        ];
        var node = dummy.ToMesh().ToNode("Dummy", Shadow.Blob).Node;
        node.LocalPosition = position;
        return Stage.Add(node);
    }
}
