using System.Numerics;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Traps;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Cameras;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Level;

public sealed class CastleTests
{
    private static CastleContoller Castle => CastleContoller.Required;

    private static List<Vector3> DoorPieces =>
        [.. Castle.Node.GetInChildren<Body>().Select(piece => piece.Node.Position)];

    [Theory]
    [InlineData(0.9f, 50)]
    [InlineData(10.7f, 40)]
    [InlineData(50f, 0)]
    public void A_hit_takes_whole_points_and_the_last_point_ends_the_level(float damage, int left)
    {
        using var game = TestGame.AtLevel(2);
        Castle.CastleHealth = 50;

        Castle.DedcutHealth(damage);

        Assert.Equal((left, left == 0), (Castle.CastleHealth, GameManager.IsGameOver));
    }

    [Fact]
    public void Enemies_left_alone_break_the_door_and_the_revive_rebuilds_it()
    {
        using var game = TestGame.AtLevel(2);
        var (door, health) = (DoorPieces, Castle.CastleHealth);
        game.StartLevel();
        Stage.FindAll<Soldier>().ForEach(soldier => soldier.Node.Destroy());

        game.WaitUntil(() => game.CanTap("Revive"), seconds: 180f);
        game.Run(3f);
        Assert.Same(Castle.DoorVCam, CameraRig.Live);
        Assert.All(DoorPieces, piece => Assert.InRange(piece.Y, 0f, 1f));

        game.Tap("Revive");
        game.Run(1f);
        Castle.DedcutHealth(100f);
        Assert.Equal(door, DoorPieces);
        Assert.Equal(health, Castle.CastleHealth);
        Assert.Same(CardCameraController.Required.DragonCamera, CameraRig.Live);
    }

    [Fact]
    public void The_dragons_arms_strike_ahead_of_it_and_leave_nothing_behind()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        var (ahead, step) = (LevelShortcuts.LivingEnemies[0], Time.FixedDelta);
        (ahead.CanMove, ahead.Node.Position) = (false, new Vector3(0f, 0f, -70f));
        game.LetCastleFall();

        game.Tap("Revive");
        game.WaitUntil(() => ahead.Health < MathF.Truncate(ahead.TotalHealth));
        Assert.True(RVDragon.Required.Node.Position.Z > -70f);

        game.WaitUntil(() => !RVDragon.IsInTheAir);
        game.Run(1f);
        Assert.Equal(step, Time.FixedDelta);
        Assert.Empty(Stage.FindAll<MultiArrowTarget>());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void After_a_revive_the_level_can_be_finished(bool inLastWave, bool diedMeanwhile)
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        var waves = LevelPatternGenerator.Required;
        game.ReachWave(inLastWave ? waves.TotalWaves : 1);
        var (wave, attackers) = (waves.CurrentWave, LevelShortcuts.LivingEnemies);
        attackers.ForEach(unit => unit.IsInvincible = true);
        game.LetCastleFall();
        if (diedMeanwhile)
            game.KillWave();

        game.Tap("Revive");
        game.Run(7f);
        Assert.Equal(wave, waves.CurrentWave);

        game.WaitUntil(() => !RVDragon.IsInTheAir && EnemyController.Required.CompletedWaves == wave);
        Assert.DoesNotContain(attackers, unit => unit.IsAlive);
        game.Run(1f);
        Assert.Equal(!inLastWave, WeaponCreator.Required.ShouldControlWork);
        game.WinLevel();
    }

    [Theory]
    [InlineData(1, "Castle 2")]
    [InlineData(30, "Castle 6")]
    public void A_level_up_raises_the_castle_of_the_new_level_and_gives_the_view_back(int level, string model)
    {
        using var game = TestGame.AtLevel(2);
        var view = CameraRig.Live;
        XPManager.Required.Save.Level = level;

        CardEvents.ShowOnLevelUpAnim();
        game.Run(2f);
        Assert.Same(CardCameraController.Required.CastleCamera, CameraRig.Live);
        game.Run(1.5f);

        var shown = Assert.Single(
            Castle.Node.Tree(),
            node => node.Name.StartsWith("Castle ", StringComparison.Ordinal)
        );
        Assert.Equal((model, Vector3.One), (shown.Name, shown.LocalScale));
        Assert.Same(view, CameraRig.Live);
    }
}
