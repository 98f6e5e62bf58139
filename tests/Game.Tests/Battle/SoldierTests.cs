/*
 * Fights small battles on the proving ground of a running game and reads the outcome from the
 * units' health, state and position. The constructor opens the ground before each test and Dispose
 * ends the game after it. A test places a squad by its card, sends enemies to chosen x and z
 * positions and then lets game time pass. Walking enemies move towards greater z.
 */
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Battle;

public sealed class SoldierTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(0);

    public SoldierTests() => _game.OpenProvingGround();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("swordsmen")]
    [InlineData("spearmen")]
    [InlineData("hammer_guard")]
    [InlineData("champion")]
    public void A_melee_squad_stops_everyone_across_the_lane_and_fights_them(string card)
    {
        _game.PlaceSquad(card);
        // Range(-4, 9) yields -4 to 4, so nine enemies stand from x = -8 to x = 8, two apart.
        List<BaseUnit> enemies = [.. Enumerable.Range(-4, 9).Select(file => _game.SendEnemy(file * 2f, -24f))];
        _game.Step(2);

        // The dead count as well, because one enemy may fall before the last has reached the
        // squad.
        _game.WaitUntil(() => enemies.TrueForAll(enemy => enemy.IsAttacking || !enemy.IsAlive));
        Assert.All(enemies, enemy => Assert.True(enemy.Node.Position.Z < -17f));
        _game.WaitUntil(() => enemies.Exists(enemy => !enemy.IsAlive), seconds: 10f);
    }

    [Theory]
    [InlineData("archers", false, false)]
    [InlineData("frost_archers", true, false)]
    [InlineData("longbowmen", false, false)]
    [InlineData("fire_archers", false, true)]
    public void Archers_hit_an_enemy_that_appears_within_their_range(string card, bool freezes, bool burnsTheGround)
    {
        _game.PlaceSquad(card);
        _game.Step(2);
        // It does not walk, so it has to be hit where it appears and cannot come closer first.
        var enemy = _game.SendEnemy(0f, -30f, walks: false, nameof(EnemyType.Giant));
        _game.Step(2);

        _game.WaitUntil(() => enemy.Health < enemy.TotalHealth - 1f, seconds: 2f);
        Assert.Equal(freezes, enemy.IsFrozen);
        Assert.Equal(burnsTheGround, Stage.Find<LavaFloor>() is not null);
    }

    [Fact]
    public void A_hammer_stuns_everyone_around_its_target()
    {
        _game.PlaceSquad("hammer_guard");
        // This is the target. The next enemy stands 2 behind it and must be stunned, the last
        // stands 5.5 behind it and must not.
        _game.SendEnemy(0f, -19.5f, walks: false);
        var behind = _game.SendEnemy(0f, -21.5f, walks: false);
        var farBehind = _game.SendEnemy(0f, -25f, walks: false);

        _game.WaitUntil(() => behind.IsStun, seconds: 2f);
        Assert.False(farBehind.IsStun);
    }

    [Fact]
    public void The_burning_floor_ticks_for_a_tenth_of_a_blow_between_blows()
    {
        var damage = _game.PlaceSquad("champion").AllSoldiers[0].Damage;
        var enemy = _game.SendEnemy(5f, -20f, walks: false, nameof(EnemyType.Giant));
        _game.WaitUntil(() => Stage.Find<LavaFloor>() is not null);
        // Health is read a moment after the floor appears, so the blow that lit it stays out of
        // the sum.
        _game.Run(0.1f);
        var health = enemy.Health;

        _game.Run(1f);
        // Four ticks of a tenth each: with a damage of 50 the enemy loses 20. One more blow within
        // that second would break the sum.
        Assert.Equal(4 * damage / 10f, health - enemy.Health, 0.01f);
    }

    [Fact]
    public void A_soldier_falls_at_zero_health_and_is_gone_soon_after()
    {
        var soldier = _game.PlaceSquad("swordsmen").AllSoldiers[0];
        // With 20 health this takes 19 and leaves the last point for the second call.
        soldier.DeductDamage((int)soldier.Health - 1);
        Assert.True(soldier.IsAlive);

        soldier.DeductDamage(1);
        Assert.False(soldier.IsAlive);
        _game.Run(1.6f);
        Assert.False(soldier.Exists());
    }

    [Fact]
    public void Every_squad_fields_the_number_on_its_card_and_has_room_for_its_last_level()
    {
        foreach (var card in DeckManager.Required.Config.ConfigsDic.Values.OfType<DeckCardSoldierConfig>())
        {
            // A card the player has no instance of counts as level 0.
            var level = DeckManager.Required.GetCardInstance(card.ID)?.GetRealLevel() ?? 0;
            var squad = _game.PlaceSquad(card.ID);

            Assert.Equal((int)card.AmountCurve.Evaluate(level), squad.Node.GetInChildren<Soldier>().Count());
            // AllSoldiers must cover the highest value on the curve, not just the number fielded
            // at the present level.
            Assert.True(squad.AllSoldiers.Count >= card.AmountCurve.Keys.Max(key => key.Value), card.ID);
        }
    }
}
