/*
 * Checks what a hit does to an enemy: death and its reward, stun, fire, freeze, and the look of
 * the unit during and afterwards. The tests build hits with Hit, add effects to them and let game
 * time pass to just before or after an effect should end.
 */
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Graphics;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Enemies;

public sealed class HitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no battle carries over into
    /// another; Dispose ends the game after each.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel(5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_death_pays_and_counts_once_and_the_body_goes()
    {
        var unit = _game.StartBattle(EnemyType.Base, EnemyType.Base)[0];
        var coins = DataManager.CurrentLevelCoins;

        // The first hit kills and also sets the unit alight, so both the burning and the second
        // hit strike a unit that is already dead. Neither may pay or count again.
        unit.RegisterHit(Hit(unit.Health).WithFire(4f, 10f));
        unit.RegisterHit(Hit(1000f));
        _game.Run(2.2f);

        Assert.Equal(1, EnemyController.Required.WaveDeathCount);
        Assert.Equal(coins + unit.CoinValue, DataManager.CurrentLevelCoins);
        Assert.True(unit.IsDestroyed);
    }

    [Fact]
    public void A_stun_halts_all_but_a_boss_and_is_not_cut_short_by_a_shorter_one()
    {
        var units = _game.StartBattle(EnemyType.Base, EnemyType.Boss1);
        var starts = units.ConvertAll(unit => unit.Node.Position);

        units.ForEach(unit => unit.RegisterHit(Hit().WithStun(3f)));
        // Were the shorter stun to replace the longer, the first unit would walk after one second.
        // It must still stand at 2.9 seconds and have moved by 3.2.
        units.ForEach(unit => unit.RegisterHit(Hit().WithStun(1f)));
        _game.Run(2.9f);
        Assert.Equal(starts[0], units[0].Node.Position);
        Assert.NotEqual(starts[1], units[1].Node.Position);

        _game.Run(0.3f);
        Assert.NotEqual(starts[0], units[0].Node.Position);
    }

    /// <summary>
    /// Total damage decides, not damage per tick. The first fire deals 10 x 5 = 50, so 8 x 5 = 40
    /// leaves it burning, while 4 x 20 = 80 takes its place. The two never add up, or the second
    /// case would burn more than 80.
    /// </summary>
    [Theory]
    [InlineData(8f, 5f, 50f)]
    [InlineData(4f, 20f, 80f)]
    public void Of_two_fires_the_one_with_more_damage_burns(float ticks, float damagePerTick, float burnt)
    {
        var unit = _game.StartBattle(EnemyType.Golem)[0];

        unit.RegisterHit(Hit().WithFire(10f, 5f));
        unit.RegisterHit(Hit().WithFire(ticks, damagePerTick));
        _game.Run(4f);

        Assert.Equal(unit.TotalHealth - burnt, unit.Health);
    }

    /// <summary>
    /// The first freeze lasts 4 seconds at 0.8 of the speed. A lower multiplier wins although it is
    /// shorter, and a longer freeze wins although it is weaker; one that is both shorter and weaker
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(5f, 0.9f, 0.9f)]
    [InlineData(1f, 0.9f, 0.8f)]
    public void A_stronger_or_longer_freeze_takes_over(float seconds, float multiplier, float expected)
    {
        var units = _game.StartBattle(EnemyType.Base, EnemyType.Base).ConvertAll(unit => (GroundUnit)unit);

        units[0].RegisterHit(Hit().WithFreeze(4f, 0.8f));
        units[0].RegisterHit(Hit().WithFreeze(seconds, multiplier));
        _game.Step();

        // The second unit is never frozen and serves as the measure of normal speed.
        Assert.Equal(expected, units[0].Agent.Speed / units[1].Agent.Speed, tolerance: 0.01f);
    }

    [Fact]
    public void A_unit_looks_itself_again_after_a_hit_and_a_freeze()
    {
        var unit = _game.StartBattle(EnemyType.Base)[0];

        unit.RegisterHit(Hit(1f).WithFreeze(1f, 0.5f));
        _game.Run(0.8f);
        Assert.NotEqual(Material.Plain, unit.Renderer.Material);

        _game.Run(2.5f);
        Assert.Equal(Material.Plain, unit.Renderer.Material);
        // Also fails on null, so the hit must have made a health bar that is now hidden.
        Assert.False(unit.HealthBarEffect?.Node.Active);
    }

    private static DamageData Hit(float damage = 0f) => DamageData.FromFlatDamage(damage);
}
