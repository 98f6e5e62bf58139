/*
 * Sets off the traps and field devices of a running game and measures what they do to enemies. The
 * constructor opens the proving ground, Place puts a trap on the line Z, and Standing puts a
 * motionless giant at a chosen distance from it. Shoot then stands in for the player's weapon
 * where a trap reacts to being hit, and Lost tells how much health a unit has given up. Game time
 * moves only when a test runs or steps the game, so the delays can be checked closely.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Templates.Traps;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Traps;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Battle;

public sealed class TrapTests : IDisposable
{
    /// <summary>
    /// Walking enemies move towards greater z, so Z - 3 lies before the trap and Z + 3 beyond it.
    /// </summary>
    private const float Z = -30f;

    private readonly TestGame _game = TestGame.AtLevel(0, GameSetup.AllFeatures);

    public TrapTests() => _game.OpenProvingGround();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bomb_waits_for_the_next_enemy_when_its_fuse_ends_with_nobody_near()
    {
        var bomb = Place<Bomb>("bombs");
        var first = Standing(0f, Z - 2f);
        _game.Run(1f);
        Assert.True(bomb.IsBombFired);
        // Killing the enemy that lit the fuse leaves nobody near when it ends, about 2.2 seconds
        // after it was lit.
        first.TakeDamage(first.Health);
        _game.Run(1.2f);
        Assert.False(bomb.IsBombFired);

        var (near, far) = (Standing(0f, Z - 2f), Standing(0f, Z - 9f));
        _game.Run(2.2f);
        // The blast costs the enemy 2 away the full damage and the one 9 away nothing.
        Assert.Equal([bomb.Damage, 0f], [Lost(near), Lost(far)]);
        Assert.False(bomb.Exists());
    }

    [Fact]
    public void A_wall_holds_an_enemy_until_it_breaks_and_its_stakes_then_shrink_away()
    {
        var root = _game.PlaceObstacle("walls", 0f, Z);
        var wall = root.GetInChildren<BreakableWalls>().Single();
        // The low total lets a single enemy break through within the wait.
        wall.TotalHealth = 60f;
        var enemy = _game.SendEnemy(0f, Z - 3f);

        _game.WaitUntil(() => wall.IsBroken);
        Assert.True(enemy.Node.Position.Z < Z);
        _game.Run(5f);
        // Five seconds after the break the stakes must be partly shrunk but still there, and 1.5
        // seconds later they must be gone.
        Assert.All(wall.Walls, stake => Assert.InRange(stake.Node.LocalScale.X, 0.05f, 0.95f));
        Assert.All(wall.Walls, stake => Assert.True(stake.Node.Exists()));
        _game.Run(1.5f);
        Assert.True(enemy.Node.Position.Z > Z + 3f);
        Assert.All(wall.Walls, stake => Assert.False(stake.Node.Exists()));
    }

    [Fact]
    public void A_spring_waits_for_its_share_of_the_wave_and_those_it_throws_land_and_walk_on()
    {
        var spring = Place<WoodSprings>("springs");
        spring.Damage = 10;
        var enemies = EnemyController.Required;
        // Adds what the wave lacks to 30. Against that number one enemy on the spring is too few
        // and the second sets it off.
        enemies.AddEnemy(30 - enemies.CurrentWave);
        var first = Standing(-1f, Z);
        _game.Run(0.2f);
        Assert.False(spring.IsSpringFire);

        Standing(1f, Z);
        _game.Run(1f);
        Assert.Equal(10f, Lost(first));
        Assert.True(first.Node.Position is { Y: > 4f, Z: < Z - 4f });

        // Standing enemies do not walk, so this one has to be released before it can show that it
        // goes on after landing.
        first.CanMove = true;
        _game.Run(9f);
        Assert.True(first.Node.Position is { Y: 0f, Z: > Z + 2f });
        // Still 10, so neither the landing nor the way back over the spot has cost more health.
        Assert.Equal(10f, Lost(first));
    }

    [Fact]
    public void Mud_slows_an_enemy_only_while_it_wades()
    {
        Place<Mud>("mud");
        var enemy = (GroundUnit)_game.SendEnemy(0f, Z - 4f);
        _game.Run(0.2f);
        // Read while the enemy is still short of the mud, as the speed to compare with: from 5 it
        // must drop below 3.
        var dry = enemy.Agent.Speed;

        _game.WaitUntil(() => enemy.Node.Position.Z > Z);
        Assert.True(enemy.Agent.Speed < dry * 0.6f);
        _game.WaitUntil(() => !enemy.IsInMud);
    }

    [Fact]
    public void Spikes_hit_after_two_seconds_and_then_every_four_even_if_they_were_hidden_before()
    {
        var spikes = Place<GroundArrow>("spikes");
        _game.Run(1f);
        // The timer has to start again here. Hits then fall at 2 and 6 seconds, so there are none
        // at 1.9 and two at 9. Had the earlier second counted, the first would come at 1.
        spikes.Node.Reactivate();
        var enemy = Standing(0f, Z);

        _game.Run(1.9f);
        Assert.Equal(0f, Lost(enemy));
        _game.Run(7.1f);
        Assert.Equal(2f * spikes.DamagePerAttack, Lost(enemy));
    }

    [Fact]
    public void Rocks_crush_their_row_once_but_not_during_a_pause()
    {
        var root = _game.PlaceObstacle("rock_fall", 0f, Z);
        var trap = root.GetInChildren<RockFallTrap>().Single();
        var target = root.GetInChildren<TrapTrigger>().Single();
        var (inRow, aside) = (Standing(-4f, Z), Standing(-4f, Z - 6f));
        Shoot(target);
        _game.WaitUntil(() => Lost(inRow) > 0f);
        // TrapDamage is a percentage of the victim's total health: 30 takes 60 from a unit with
        // 200.
        Assert.Equal(inRow.TotalHealth * trap.TrapDamage / 100f, Lost(inRow), 0.01f);
        Assert.All(trap.Rocks, rock => Assert.InRange(rock.Node.Position.X - trap.TrapCenter.Position.X, -2.5f, 3f));

        // Game time stands still for these two seconds, so the victim must outlive them, though it
        // dies once time runs again.
        Time.Scale = 0f;
        _game.Run(2f);
        Assert.True(inRow.IsAlive);

        Time.Scale = 1f;
        trap.ActivateTrap();
        _game.Run(4f);
        Assert.Equal((false, 0f, false), (inRow.IsAlive, Lost(aside), trap.Exists()));
    }

    [Fact]
    public void A_shot_doubles_the_reach_of_the_flames_for_a_moment()
    {
        var burner = Place<FlameThrower>("flame_thrower");
        var (near, far) = (Standing(0f, Z - 3f), Standing(0f, Z - 7f));
        _game.Run(0.2f);
        Assert.Equal((true, false), (near.IsInFire, far.IsInFire));

        Shoot(burner);
        _game.Run(0.2f);
        Assert.True(far.IsInFire);
        Assert.Equal(1.35f, burner.CurrentBoost, 0.05f);
    }

    [Fact]
    public void A_tower_strikes_one_enemy_by_itself_and_all_when_shot_until_it_must_recover()
    {
        var tower = Place<LighteningTower>("lightning_tower");
        tower.Damage = 10f;
        // The tower runs without a target first, so its own strike is due soon after the enemies
        // appear.
        _game.Run(3f);
        BaseUnit[] near = [Standing(-3f, Z), Standing(3f, Z)];
        var far = Standing(0f, Z - 11f);
        _game.Run(0.5f);
        // Either of the two may be struck, so only their sum is fixed.
        Assert.Equal([10f, 0f], [near.Sum(Lost), Lost(far)]);

        Shoot(tower);
        Shoot(tower);
        // The first shot adds 10 to each of the three enemies, taking the near pair from 10 to 30.
        // The second comes while the tower recovers and must add nothing.
        Assert.Equal([30f, 10f], [near.Sum(Lost), Lost(far)]);
        _game.WaitUntil(() => tower.IsTriggerable, seconds: 11f);
        // No shot was fired meanwhile, so the 30 more come from strikes the tower made by itself
        // while recovering.
        Assert.Equal(60f, near.Sum(Lost));
    }

    [Fact]
    public void The_fire_box_the_gun_and_the_darts_each_kill_an_enemy()
    {
        FieldProps.FireBox.Spawn(new Vector3(0f, 0f, -20f), Quaternion.Identity);
        var gun = FieldProps.MachineGun.Spawn(new Vector3(0f, 0f, -50f), Quaternion.Identity);
        FieldProps.MultiArrow.Spawn(new Vector3(0f, 11f, -116f), Quaternion.Identity);
        // One victim for each device, in the order they were spawned: at the fire box, 5 from the
        // gun and 15 from the darts.
        BaseUnit[] victims = [.. new[] { -20f, -55f, -101f }.Select(z => _game.SendEnemy(0f, z, walks: false))];

        _game.Run(3f);
        // The check on the total rules out a unit that merely never received any health.
        Assert.All(victims, victim => Assert.True(victim.Health <= 0f && victim.TotalHealth > 0f));
        Assert.False(gun.IsFiring);
    }

    [Theory]
    [InlineData(Round.ArrowType.Default, 0f)]
    [InlineData(Round.ArrowType.Multi, 7f)]
    [InlineData(Round.ArrowType.TNT, 5000f)]
    public void A_round_hurts_by_its_kind_and_reports_its_arrival_once(Round.ArrowType type, float damage)
    {
        var (enemy, arrivals) = (Standing(0f, Z), 0);
        // The round carries a damage of 7 in each case, yet the default kind must do no harm and
        // TNT must do 5000 regardless.
        var round = FieldProps.Round(type).Spawn().GetInChildren<Round>().Single();
        (round.Damage, round.HitPoint, round.ReachCallback) = (7f, enemy.Node.Position, () => arrivals++);

        _game.Run(1f);
        Assert.Equal((damage, 1), (Lost(enemy), arrivals));
    }

    /// <summary>
    /// A unit starts with the whole part of its total: with a total of 120.6 its health is 120, and
    /// it has lost 0 and not 0.6.
    /// </summary>
    private static float Lost(BaseUnit unit) => MathF.Truncate(unit.TotalHealth) - unit.Health;

    /// <summary>Does what a bolt from the castle does on its way to the bull's eye.</summary>
    private static void Shoot(TrapTrigger target)
    {
        var from = new Vector3(0f, 10f, 0f);
        var direction = (target.Node.Require<Collider>().Bounds.Center - from).Normalized;
        // Traps are looked for on the same layer as enemies, and whatever collider comes first on
        // the way takes the damage.
        PhysicUtils.RaycastMoveUntilFirstHit(from, direction, 99f, out var met, out _, WeaponBase.EnemyLayer, true);
        Assert.NotNull(met);
        WeaponBase.DoDamageOnCollider(met, new DamageData());
    }

    /// <summary>
    /// Single makes the test fail unless the placed card holds exactly one such component.
    /// </summary>
    private T Place<T>(string card)
        where T : Component => _game.PlaceObstacle(card, 0f, Z).GetInChildren<T>().Single();

    private BaseUnit Standing(float x, float z)
    {
        var unit = _game.SendEnemy(x, z, walks: false, nameof(EnemyType.Giant));
        _game.Step(2);
        return unit;
    }
}
