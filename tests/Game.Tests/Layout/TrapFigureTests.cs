namespace Tovra.Game.Tests.Layout;

public sealed class TrapFigureTests
{
    [Fact]
    public void Every_obstacle_card_shows_what_its_traps_get_at_each_level()
    {
        using var game = new TestGame(Layouts.Player());
        var deck = DeckManager.Required;

        foreach (var card in deck.Config.Configs.OfType<DeckCardObstacleConfig>())
        foreach (var saved in new[] { 0, 4, 12 })
        {
            deck.GetSave(card.ID)!.Level = saved;
            var level = deck.GetCardInstance(card.ID)!.GetRealLevel();
            var obstacle = card.Prefab.Spawn();
            obstacle.Require<DefenseGroup>().ApplyCardLevel();

            var shown = card.GetStats(level)[0].CurrentValue;
            Assert.Equal(shown, Got(card.DefenseType, obstacle), tolerance: 0.01f);
            obstacle.Destroy();
        }
    }

    /// <summary>The figure of the trap that the card's first row stands for.</summary>
    private static float Got(OrganisedDefenseType type, Node obstacle)
    {
        T Trap<T>()
            where T : Component => obstacle.GetInChildren<T>(includeInactive: true).First();

        return type switch
        {
            OrganisedDefenseType.Bombs => (int)Trap<Bomb>().Damage,
            OrganisedDefenseType.Walls => Trap<BreakableWalls>().TotalHealth,
            OrganisedDefenseType.Springs => Trap<WoodSprings>().Damage,
            OrganisedDefenseType.RockFall => Trap<RockFallTrap>().TrapDamage,
            OrganisedDefenseType.Mud => (1f - Trap<Mud>().MudResistance) * 100f,
            OrganisedDefenseType.Spike => (int)Trap<GroundArrow>().DamagePerAttack,
            OrganisedDefenseType.FlameThrower => Trap<FlameThrower>().DamagePerTick,
            OrganisedDefenseType.LighteningTower => Trap<LighteningTower>().Damage,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No trap"),
        };
    }
}
