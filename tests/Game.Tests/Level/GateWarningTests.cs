/*
 * Checks when the warning about enemies at the gate shows and what its parts may cover on screen.
 * Each test starts level 2 and calls StrikerAtTheGate, which clears the field and waits until one
 * footman's blows have brought the warning up. The test then turns the weapon or moves a unit and
 * compares canvas rectangles with points projected by the main camera. NextBlow makes the warning
 * appear afresh once the scene is arranged. The hint, camera and castle are looked up globally, so
 * a game must be running before a helper is used.
 */
using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using static Tovra.Playtest.Driving.WeaponSetup;

namespace Tovra.Game.Tests.Level;

public sealed class GateWarningTests
{
    private const string Warning = "Aim down at the gate!";

    private static GateWarning Hint => Stage.Find<GateWarning>()!;

    [Fact]
    public void The_warning_stays_until_the_crosshair_is_on_the_enemies_at_the_gate()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        var striker = StrikerAtTheGate(game, x: 0f);

        // Half-way down: he shows at the bottom of the screen, behind the weapon.
        TurnWeaponTo(striker.Node.Position - Vector3.Forward * 3.3f);
        game.Step(2);
        Assert.True(game.Sees(Warning));

        TurnWeaponTo(striker.Node.Position + Vector3.Up);
        game.Step(2);
        Assert.False(game.Sees(Warning));
    }

    [Fact]
    public void Neither_the_words_nor_the_hand_cover_a_bosss_health_bar()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        game.ReachWave(LevelPatternGenerator.Required.TotalWaves);
        var boss = LevelShortcuts.LivingEnemies.First(unit => unit.IsBoss);
        StrikerAtTheGate(game, x: 3f);

        foreach (var part in Hint.Parts)
        {
            // The boss, halted and just hit, has his bar right behind the part.
            var bar = boss.Look.HealthBarEffect!.Node;
            var ray = Camera.Main!.CanvasPointToRay(part.CanvasRect.Center);
            // A ray that points down meets height 0 at Origin.Y / -Direction.Y, and 0.8 of that
            // keeps the bar above it. From a height of 10 with a slope of -0.5 that gives 16; with
            // -0.1 it gives 80, which is capped at 30.
            var distance = ray.Direction.Y < 0f ? MathF.Min(30f, 0.8f * ray.Origin.Y / -ray.Direction.Y) : 30f;
            boss.CanMove = false;
            // Subtracting the bar's offset from the boss puts the bar, not his feet, on the ray.
            boss.Node.Position = ray.PointAt(distance) - (bar.Position - boss.Node.Position);
            boss.TakeDamage(1f);
            NextBlow(game);

            Assert.False(Covers(part, bar.Position), $"The {part.Name} covers the boss's health bar.");
        }
    }

    [Fact]
    public void The_hand_does_not_cover_the_enemy_at_the_gate_that_it_points_to()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        var striker = StrikerAtTheGate(game, x: 0f);
        var hand = Hint.Parts.Single(part => part.Name == "Gesture");

        // The view is raised until he shows right behind the hand.
        var middle = striker.Node.Position + Vector3.Up;
        TurnWeaponTo(middle);
        game.Step(2);
        var view = Camera.Main!;
        // Aiming at the hand's mirror image across the centre shifts the enemy from the centre to
        // about where the hand is. With the centre at 540 and the hand at 300, the aim goes to 780
        // and he moves 240 the other way.
        TurnWeaponTo(
            view.Node.Position + view.CanvasPointToRay(2f * Canvas.Area.Center - hand.CanvasRect.Center).Direction
        );
        NextBlow(game);

        // Once the rectangle is known to contain him, Covers can be false only because the hand is
        // inactive.
        Assert.True(hand.CanvasRect.Contains(view.WorldToCanvas(middle).XY));
        Assert.False(Covers(hand, middle));
    }

    /// <summary>Waits for a blow on the gate, which brings the warning back.</summary>
    private static void NextBlow(TestGame game)
    {
        // Without this the wait would end at once on the warning already showing.
        Hint.Warning.Active = false;
        game.WaitUntil(() => Hint.Warning.Active);
        game.Step(2);
    }

    private static bool Covers(RectNode part, Vector3 point) =>
        part.IsActiveInHierarchy && part.CanvasRect.Contains(Camera.Main!.WorldToCanvas(point).XY);

    /// <summary>A footman who strikes the gate, with the warning that his blows bring up.</summary>
    private static BaseUnit StrikerAtTheGate(TestGame game, float x)
    {
        // The other units are halted and moved far back so that the blows come from the striker.
        // Bosses stay where they are for the test that needs one.
        foreach (var unit in LevelShortcuts.LivingEnemies.Where(unit => !unit.IsBoss))
            (unit.CanMove, unit.Node.Position) = (false, unit.Node.Position - Vector3.Forward * 200f);
        var striker = game.SendEnemy(x, -8f);
        LevelPatternGenerator.Required.AddEnemyToWave(striker);
        // Enough health for the castle to outlast the blows that the tests wait for.
        CastleContoller.Required.CastleHealth = 100_000;
        game.WaitUntil(() => striker is GroundUnit { IsAttackingOnCastle: true } && game.Sees(Warning));
        return striker;
    }
}
