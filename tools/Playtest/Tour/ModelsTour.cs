/*
 * Photographs figures, land and castles on a stage of their own, without starting a level. Figures
 * go through the model sheets, which lay out meshes in a grid, while the other stops add nodes to
 * the stage and point a camera with Look. Castle joins a castle with the planks of its door and
 * returns it unplaced, so the caller has to add it to the stage. Only the crowd needs the driver,
 * to let its animations run.
 */
using System.Numerics;
using Tovra.Content.Models;
using Tovra.Content.Models.Castles;
using Tovra.Content.Models.Figures;
using Tovra.Content.Models.Scenery;
using Tovra.Game.Battle.Scenery;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;
using static Tovra.Content.Palette;

namespace Tovra.Playtest.Tour;

/// <summary>The figure rig, the land and the castles, away from the game.</summary>
internal sealed class ModelsTour : ITourTopic
{
    private static readonly Vector3 WeaponEye = new(0f, 10f, 0.5f);

    public IEnumerable<Stop> Stops =>
        [
            Stop.Staged("figures", (_, photo) => Figures(photo)),
            Stop.Staged("crowd", Crowd),
            Stop.Staged("meadow", (_, photo) => Views(Land.Meadow, photo)),
            Stop.Staged("castles", (_, photo) => Castles(photo)),
        ];

    private static void Figures(Photographer photo)
    {
        // Two troops are the base of the whole cast. Each with expression makes a changed copy, so
        // what isn't named, such as the colours of the base, carries over.
        var (red, blue) = (Troops.Footman, Troops.Swordsman);
        Figure[] cast =
        [
            red,
            blue with
            {
                RightHand = Gear.Spear(),
                Attack = AttackStyle.Thrust,
            },
            red with
            {
                Girth = 1.4f,
                Headgear = [red.Headgear, Hats.Horns(Stone), Hats.Beard(Wood)],
                RightHand = Gear.Hammer(Steel),
                LeftHand = [],
                Attack = AttackStyle.Smash,
            },
            blue with
            {
                Headgear = Hats.Hood(Friend),
                RightHand = [],
                LeftHand = Gear.Bow(Wood),
                Attack = AttackStyle.Bow,
            },
            red with
            {
                Headgear = Hats.Wizard(Boss, Gold),
                RightHand = Gear.Staff(Positive),
                LeftHand = [],
                Attack = AttackStyle.Cast,
            },
            red with
            {
                Headgear = Hats.Crown(Gold),
                RightHand = Gear.Axe(),
                Attack = AttackStyle.Throw,
            },
        ];
        // Six figures in two columns make three rows.
        photo.Sheet("rig", [.. cast.Select(figure => figure.In(new Pose()).ToMesh())], columns: 2);
        // The range ends before the attack clip, so this sheet holds the clips that come earlier
        // in the baked order. The attacks have their own sheet below.
        photo.Poses("march-and-fall", red.Bake()[..FigureClip.Attack]);

        var blows = cast.Select(figure => figure.Bake()[FigureClip.Attack].Poses);
        // Four poses are picked from each attack and the sheet has four columns, so each row is
        // one figure's blow from left to right. Six figures give 24 models. An attack clip needs
        // at least ten poses, or index 9 throws.
        photo.Sheet(
            "attacks",
            [.. blows.SelectMany(poses => new[] { poses[2], poses[4], poses[6], poses[9] })],
            4,
            130f,
            toScale: true
        );
    }

    private static void Crowd(GameDriver game, Photographer photo)
    {
        Stage.Add(Lands.ToNode(Land.Meadow));
        Stage.Add(CastleModel.Levels[0].ToNode());
        Look(WeaponEye, 15f, 180f);

        var (footman, swordsman) = (Troops.Footman.Bake(), Troops.Swordsman.Bake());
        for (var i = 0; i < 150; i++)
        {
            // Eight footmen stand in a row, centred by the 3.5: x runs from -6.65 to 6.65. Integer
            // division gives the row, so footman 149 is fifth from zero in row 18, at z -70.2.
            var place = new Vector3((i % 8 - 3.5f) * 1.9f, 0f, -27f - i / 8 * 2.4f);
            // The offset is worked out from the place and breaks up the even grid. Its y is
            // multiplied by zero, which keeps the feet on the ground.
            Stage.Add(footman.ToNode("Footman")).Node.Position =
                place + Noise.Offset(place) * new Vector3(0.4f, 0f, 0.6f);
        }
        // The five swordsmen stand from x -4 to 4, and the odd ones are 1.5 further back, at z
        // -19.5. They start on the standing clip, turned half round.
        for (var i = 0; i < 5; i++)
        {
            var soldier = Stage.Add(swordsman.ToNode("Swordsman", first: FigureClip.Stand)).Node;
            (soldier.Position, soldier.EulerAngles) = (new((i - 2) * 2f, 0f, -18f - i % 2 * 1.5f), new(0f, 180f, 0f));
        }
        game.Run(0.5f);
        photo.Shot();
        photo.Strip("marching", frames: 4, interval: 0.08f);
    }

    private static void Views(Land land, Photographer photo)
    {
        Stage.Add(Lands.Of(land).ToNode("Land"));
        Stage.Add(Castle(0));
        (string Caption, Vector3 Eye, float Pitch, float Yaw)[] views =
        [
            ("ahead", WeaponEye, 15f, 180f),
            ("aside", WeaponEye, 15f, 125f),
            ("along-the-wall", WeaponEye, 15f, 270f),
            ("back", WeaponEye, 15f, 30f),
            ("down", WeaponEye, 65f, 180f),
            ("above", new(0f, 75f, -25f), 90f, 180f),
        ];
        // Look adds another camera for each view and removes none, so the pictures rely on the
        // newest camera being the one that draws.
        foreach (var (caption, eye, pitch, yaw) in views)
        {
            Look(eye, pitch, yaw);
            photo.Shot(caption);
        }
    }

    private static void Castles(Photographer photo)
    {
        Stage.Add(Lands.ToNode(Land.Meadow));
        // The eye is placed once, so all levels are seen from the same spot and their sizes can be
        // compared.
        Look(new Vector3(15f, 17f, -54f), 11f, -14.5f);
        for (var level = 0; level < CastleModel.Levels.Count; level++)
        {
            var castle = Stage.Add(Castle(level));
            photo.Shot($"level-{level + 1}");
            // Hides this castle before the next level is added in the same place.
            castle.Active = false;
        }
    }

    private static Node Castle(int level)
    {
        var castle = CastleModel.Levels[level].ToNode();
        // Planks become children of the castle and their positions are local to it, so they follow
        // wherever it is put.
        foreach (var plank in CastleDoor.Planks)
            castle.Add(plank.Mesh.ToNode("Plank")).Node.LocalPosition = plank.Position;
        return castle;
    }

    private static void Look(Vector3 eye, float pitch, float yaw) =>
        Stage.Add(new Node("Eye") { LocalPosition = eye, LocalEulerAngles = new(pitch, yaw, 0f) }.Attach(new Camera()));
}
