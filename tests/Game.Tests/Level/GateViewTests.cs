using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Traps;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Game.Deck.Layout;
using Tovra.Platform.Cameras;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using static Tovra.Playtest.Driving.WeaponSetup;

namespace Tovra.Game.Tests.Level;

/// <summary>What the player sees of the enemies that strike the castle, and how the aim moves along the gate.</summary>
public sealed class GateViewTests
{
    /// <summary>The aim stops where its forward direction points this far down.</summary>
    private const float SteepestForward = 0.95f;

    private const float LeastRoom = 10f;

    /// <summary>The window opens this many pixels wide, and the canvas fills it.</summary>
    private const float WindowWidth = 540f;

    private static readonly float LowestAim = float.RadiansToDegrees(MathF.Asin(SteepestForward));

    public static TheoryData<string, int, bool> Kinds =>
        new()
        {
            { "plain", 2, false },
            { "boss", 2, false },
            { "timed", 12, false },
            { "layout walls", 3, true },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_place_where_an_enemy_stops_to_strike_is_in_the_aim_in_sight_and_clear_of_the_weapon(
        string kind,
        int level,
        bool layout
    )
    {
        var setup = GameSetup.AtLevel(level);
        using var game = new TestGame(
            layout ? setup.WithObstacles(0, "walls").WithConfig(GameSetup.AllFeatures) : setup
        );
        game.StartLevel();
        if (kind == "boss")
            game.ReachWave(LevelPatternGenerator.Required.TotalWaves);
        if (kind == "timed")
            Assert.True(LevelPatternGenerator.Required.TimedWave);
        if (layout)
            PalisadesAtTheZonesNearCorners(game);
        var strikers = Strikers();
        Assert.Contains(strikers, unit => unit.IsBoss == (kind == "boss"));
        // The view turns to the enemies once the level is under way.
        game.Run(2f);

        var faults = new List<string>();
        foreach (var (place, height, front, what) in AttackPlaces(strikers))
        {
            var below = PitchTo(place);
            if (LowestAim - below < LeastRoom)
                faults.Add($"{what}: {below:0.#} degrees down, {LowestAim - below:0.#} above the lowest aim");

            Aim(place, game);
            if (!InSight(place, height))
                faults.Add($"{what}: hidden by the wall");
            if (Figure(place, height).Any(UnderTheWeapon))
                faults.Add($"{what}: drawn under the weapon");
            if (!WallFrontOrHorizonInView(front))
                faults.Add($"{what}: neither the wall's front nor the horizon in view");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void A_short_sideways_drag_slides_the_aim_a_quarter_of_the_gate_along_it()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        var middle = AttackPlaces(Strikers()).Where(place => place.What.StartsWith("gate")).MaxBy(p => p.Place.Z).Place;
        LevelShortcuts.LivingEnemies.ForEach(enemy => enemy.Node.Active = false);
        var gate = GateWidth();
        var drag = 100f * Canvas.Width / WindowWidth;

        foreach (var side in (float[])[-1f, 1f])
        {
            Aim(middle with { X = 0f }, game);
            var from = GroundUnderCrosshair();
            game.Press(Canvas.Area.Center);
            game.MoveTo(Canvas.Area.Center + new Vector2(side * drag, 0f), 0.3f);
            game.Run(0.5f);
            game.Release();
            game.Run(0.3f);

            var along = MathF.Abs(GroundUnderCrosshair().X - from.X);
            Assert.True(
                along >= gate / 4f,
                $"A drag of 100 px moved the aim {along:0.##} along a gate {gate:0.#} wide."
            );
        }
    }

    private static List<GroundUnit> Strikers() =>
        [
            .. LevelShortcuts
                .LivingEnemies.OfType<GroundUnit>()
                .Where(unit => unit.CanAutoAttack)
                .DistinctBy(unit => (unit.EnemyType, unit.IsBoss)),
        ];

    /// <summary>Where each kind of striker stands when it strikes: all along the gate, and before every palisade.</summary>
    private static IEnumerable<(Vector3 Place, float Height, Bounds Wall, string What)> AttackPlaces(
        List<GroundUnit> strikers
    )
    {
        var gate = Stage.Find<CastleGate>()!.Node.Require<BoxCollider>().Bounds;
        var castle = Stage
            .Find<CastleContoller>()!
            .Node.Tree()
            .Select(node => node.Get<BoxCollider>())
            .First(box => box is { IsTrigger: false } && box.Node.Tag == Tags.Castle)!
            .Bounds;
        var walls = Stage.FindAll<BreakableWalls>().Select(wall => wall.Node.Require<BoxCollider>().Bounds).ToList();
        foreach (var unit in strikers)
        {
            var body = unit.Node.Require<CapsuleCollider>();
            var field = unit.Agent.WalkableArea!.Value;
            var (left, right) = (MathF.Max(field.Min.X, gate.Min.X), MathF.Min(field.Max.X, gate.Max.X));
            foreach (var x in Across(left, right))
                yield return (
                    new(x, 0f, gate.Min.Z - body.Radius),
                    body.Height,
                    castle,
                    $"gate at x {x:0.#} ({unit.EnemyType})"
                );

            foreach (var wall in walls)
            {
                foreach (var x in Across(MathF.Max(wall.Min.X, field.Min.X), MathF.Min(wall.Max.X, field.Max.X)))
                    yield return (
                        new(x, 0f, wall.Min.Z - body.Radius),
                        body.Height,
                        wall,
                        $"palisade at {x:0.#}, {wall.Min.Z:0.#} ({unit.EnemyType})"
                    );
            }
        }
    }

    private static IEnumerable<float> Across(float left, float right) =>
        Enumerable.Range(0, 9).Select(i => float.Lerp(left, right, i / 8f));

    private static void PalisadesAtTheZonesNearCorners(TestGame game)
    {
        var near = Stage.Find<OrganiseDefenseObjectPlacer>()!.PlacementVisual.Node.Position.Z;
        foreach (var x in (float[])[-8f, 0f, 8f])
            game.PlaceObstacle("walls", x, near - 0.8f);
    }

    private static Vector3 Eye => WeaponCreator.Required.WeaponCamera.FpsCam.Node.Position;

    private static float PitchTo(Vector3 point)
    {
        var toward = point - Eye;
        return float.RadiansToDegrees(MathF.Atan2(-toward.Y, new Vector2(toward.X, toward.Z).Length()));
    }

    /// <summary>Puts the crosshair on the point, or as near to it as the aim goes down.</summary>
    private static void Aim(Vector3 point, TestGame game)
    {
        TurnWeaponTo(point);
        var rig = WeaponCreator.Required.WeaponCamera.Node;
        if (rig.Forward.Y < -SteepestForward)
            rig.EulerAngles = rig.EulerAngles with { X = LowestAim };
        game.Step(2);
        Assert.Same(WeaponCreator.Required.WeaponCamera.FpsCam, CameraRig.Live);
        Assert.False(CameraRig.IsBlending);
    }

    private static Camera View => Camera.Main!;

    private static bool InSight(Vector3 place, float height)
    {
        var head = place + Vector3.Up * height * 0.5f;
        var toward = head - Eye;
        return !Probe.Ray(Eye, toward, toward.Length(), LayerMask.Of(Layers.Castle), out _, hitTriggers: false);
    }

    private static IEnumerable<Vector3> Figure(Vector3 place, float height) =>
        Enumerable.Range(0, 5).Select(i => place + Vector3.Up * height * i / 4f);

    private static bool OnScreen(Vector3 point) =>
        View.WorldToCanvas(point) is var seen
        && seen.Z > 0f
        && seen.X is >= 0f and <= Canvas.Width
        && seen.Y is >= 0f and <= Canvas.Height;

    /// <summary>Whether the point shows inside a triangle of the weapon that the player holds.</summary>
    private static bool UnderTheWeapon(Vector3 point)
    {
        var seen = View.WorldToCanvas(point).XY;
        foreach (var renderer in Stage.Find<WeaponView>()!.Model.GetInChildren<MeshRenderer>())
        {
            var node = renderer.Node;
            var vertices = renderer.Mesh.Vertices;
            var indices = renderer.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var a = View.WorldToCanvas(node.ToWorld(vertices[indices[i]].Position)).XY;
                var b = View.WorldToCanvas(node.ToWorld(vertices[indices[i + 1]].Position)).XY;
                var c = View.WorldToCanvas(node.ToWorld(vertices[indices[i + 2]].Position)).XY;
                if (Inside(seen, a, b, c))
                    return true;
            }
        }
        return false;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var (ab, bc, ca) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
        // A triangle seen edge on covers nothing.
        return MathF.Abs(Side(c, a, b)) > 1f && ((ab > 0f && bc > 0f && ca > 0f) || (ab < 0f && bc < 0f && ca < 0f));
    }

    /// <summary>Some of the top of the struck wall's front, or of the horizon, shows beside the weapon.</summary>
    private static bool WallFrontOrHorizonInView(Bounds wall)
    {
        var crest = Enumerable
            .Range(0, 201)
            .Select(i => new Vector3(float.Lerp(wall.Min.X, wall.Max.X, i / 200f), wall.Max.Y, wall.Min.Z));
        var level = (View.Node.Forward with { Y = 0f }).Normalized;
        var horizon = Enumerable
            .Range(-4, 9)
            .Select(i => Eye + Quaternion.CreateFromAxisAngle(Vector3.Up, i * 0.05f).Turn(level) * 900f);
        return crest.Concat(horizon).Any(point => OnScreen(point) && !UnderTheWeapon(point));
    }

    private static Vector3 GroundUnderCrosshair()
    {
        var aim = WeaponCreator.Required.WeaponCamera.FpsCam.Node;
        return aim.Position + aim.Forward * (-aim.Position.Y / aim.Forward.Y);
    }

    private static float GateWidth()
    {
        var door = Stage.Find<CastleContoller>()!.Node.Tree().First(node => node.Tag == Tags.Door);
        var planks = door.GetInChildren<BoxCollider>().Select(plank => plank.Bounds).ToList();
        return planks.Max(plank => plank.Max.X) - planks.Min(plank => plank.Min.X);
    }
}
