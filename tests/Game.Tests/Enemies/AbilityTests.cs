/*
 * Tests the special abilities of single enemy types in a running battle. StartBattle returns the
 * units in the order their types were asked for, so a test picks its subject by index. The tests
 * wait for a state where they can and run for a fixed time only to show that something does not
 * happen or has ended. Castle health, coins and wave counts are read from the game's controllers.
 */
using System.Numerics;
using Tovra.Content.Models.Figures;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Enemies.Abilities;
using Tovra.Game.Battle.Enemies.Siege;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Enemies;

public sealed class AbilityTests
{
    [Fact]
    public void A_healer_mends_those_near_him_by_his_damage()
    {
        using var game = TestGame.AtLevel(5);
        var units = game.StartBattle(EnemyType.Healer, EnemyType.Armor, EnemyType.Armor);
        // Low health makes room for healing, and standing still keeps the distances between the
        // units fixed.
        units.ForEach(unit => (unit.Health, unit.CanMove) = (10f, false));

        game.WaitUntil(() => units[1].Health > 10f);

        Assert.Equal(10f + units[0].Damage, units[1].Health);
        // The third unit stands out of the healer's reach and must get nothing.
        Assert.Equal(10f, units[2].Health);
    }

    [Fact]
    public void A_healer_killed_in_the_act_stays_down()
    {
        using var game = TestGame.AtLevel(5);
        var healer = (GroundUnit)game.StartBattle(EnemyType.Healer, EnemyType.Base)[0];
        // The kill has to fall inside the attack, when the rest of that action is still pending.
        game.WaitUntil(() => healer.VertexAnimator?.Clip == FigureClip.Attack);

        healer.TakeDamage(healer.Health);
        // Long enough for the attack to have ended, so anything it still triggered would show as a
        // clip other than Death.
        game.Run(1.5f);

        Assert.Equal(FigureClip.Death, healer.VertexAnimator?.Clip);
    }

    [Fact]
    public void A_shield_turns_hits_away_for_its_duration_but_not_the_dragon()
    {
        using var game = TestGame.AtLevel(5);
        var unit = game.StartBattle(EnemyType.Invincible)[0];
        game.WaitUntil(() => unit.IsInvincible);

        // Stops a tenth of a second before the shield ends. The 0.2 seconds further down then lead
        // just past it.
        game.Run(unit.Node.Require<EnemyShieldHandler>().Duration - 0.1f);
        unit.RegisterHit(DamageData.FromFlatDamage(10f));
        Assert.Equal(unit.TotalHealth, unit.Health);
        game.Run(0.2f);
        Assert.True(unit is { IsInvincible: false, CanMove: true });

        game.WaitUntil(() => unit.IsInvincible);
        // Clearing the field must kill even a unit whose shield is up.
        LevelPatternGenerator.Required.ClearAfter(float.NegativeInfinity);
        Assert.False(unit.IsAlive);
    }

    [Fact]
    public void The_summoned_belong_to_the_wave()
    {
        using var game = TestGame.AtLevel(5);
        var summoner = game.StartBattle(EnemyType.Summoner)[0];
        // The summoner himself and two summoned make three.
        game.WaitUntil(() => LevelShortcuts.LivingEnemies.Count == 3);

        summoner.TakeDamage(summoner.Health);
        // His death alone must not complete the wave while those he summoned still live.
        Assert.Equal(0, EnemyController.Required.CompletedWaves);

        game.KillWave();
        Assert.Equal(1, EnemyController.Required.CompletedWaves);
    }

    [Theory]
    [InlineData(EnemyType.Baloon, false)]
    [InlineData(EnemyType.Baloon, true)]
    [InlineData(EnemyType.Imp, false)]
    [InlineData(EnemyType.Imp, true)]
    public void A_bomb_carrier_either_pays_or_harms_the_castle(EnemyType type, bool shotDown)
    {
        using var game = TestGame.AtLevel(5);
        var carrier = game.StartBattle(type)[0];
        var (health, coins) = (CastleContoller.Required.CastleHealth, DataManager.CurrentLevelCoins);

        if (shotDown)
            carrier.TakeDamage(carrier.Health);
        // The carrier is gone in either case, shot at once or spent on the castle, and each counts
        // as one death. The long limit leaves time for the way to the castle.
        game.WaitUntil(() => carrier.IsDestroyed, seconds: 60f);

        Assert.Equal(1, EnemyController.Required.DeathCount);
        Assert.Equal(shotDown ? 0 : carrier.Damage, health - CastleContoller.Required.CastleHealth);
        Assert.Equal(shotDown ? carrier.CoinValue : 0, DataManager.CurrentLevelCoins - coins);
    }

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 0)]
    public void A_hurled_ball_strikes_the_castle_or_else_kills_every_soldier(bool soldierInTheWay, int castleDamage)
    {
        using var game = new TestGame(GameSetup.AtLevel(5).WithSquads());
        var unit = game.StartBattle(EnemyType.Bheem)[0];
        var (soldiers, health) = (Stage.FindAll<Soldier>(), CastleContoller.Required.CastleHealth);
        (unit.Node.Position, unit.CanMove, unit.Health) = (new Vector3(0f, 0f, -60f), false, 1e6f);
        // All soldiers are moved aside of the line from the thrower to the castle. The case with a
        // soldier in the way then puts one back on it.
        soldiers.ForEach(soldier => soldier.Node.Position = new Vector3(8f, 0f, -5f));
        if (soldierInTheWay)
            soldiers[0].Node.Position = new Vector3(0f, 0f, -8f);

        unit.Node.Require<BallThrower>().OnBallFire();
        game.Run(3f);

        // In the open the ball takes 500, with room for up to unit.Damage more. With a soldier in
        // the way the castle must lose nothing.
        Assert.InRange(
            health - CastleContoller.Required.CastleHealth,
            castleDamage,
            soldierInTheWay ? 0 : castleDamage + unit.Damage
        );
        // Hitting one soldier kills all of them, including those standing aside.
        Assert.All(soldiers, soldier => Assert.Equal(!soldierInTheWay, soldier.IsAlive));
    }
}
