/*
 * Checks what sets an enemy's strength and size: the band its level falls in, the automatic
 * difficulty that wins and losses move, and the scale in its configuration. Each test starts its
 * own game with its own settings, spawns enemies through StartBattle and compares them, or the
 * balance controller's multipliers, with values worked out from the configured numbers. The
 * controllers are looked up through Required while that game runs, so the game has to be created
 * first.
 */
namespace Tovra.Game.Tests.Enemies;

public sealed class DifficultyTests
{
    /// <summary>Bands of its own, so that a rebalance of the shipped ones leaves the test alone. The damage list is
    /// shorter than the thresholds, as a designer may leave it.</summary>
    private const string Bands = """
        { "QuiveraLevels": {
            "LevelDifficultyTreshold": [2, 14, 20],
            "LevelDifficultyValues": [0.7, 0.5, 3],
            "LevelDamageDifficultyValues": [1, 2] } }
        """;

    /// <summary>Steps of its own, with a start above 1 so that the damage is seen to grow from it.</summary>
    private const string Automatic = """
        { "AutoDifficulty": { "IsEnabled": true, "Start": 1.2, "PercentPerWin": 1.5, "PercentPerLoose": 0.5 } }
        """;

    private const int PastEveryHandMadeLevel = 500;

    /// <summary>
    /// A threshold is the first level of the next band: level 13 still takes the second health
    /// value, 0.5, and level 14 takes the third, 3. Levels past the last threshold keep the last
    /// value. Level 14 has no third damage value, so the last one listed, 2, holds.
    /// </summary>
    [Theory]
    [InlineData(1, 0.7f, 1f)]
    [InlineData(2, 0.5f, 2f)]
    [InlineData(13, 0.5f, 2f)]
    [InlineData(14, 3f, 2f)]
    [InlineData(500, 3f, 2f)]
    public void Enemies_are_as_strong_as_their_levels_band(int level, float health, float damage)
    {
        using var game = TestGame.AtLevel(level, Bands);
        var unit = game.StartBattle(EnemyType.Base)[0];
        var plain = Assert.IsType<EnemyConfig>(EnemiesConfiguration.Required.FetchValue(EnemyType.Base));

        // Both results are cut towards zero, not rounded, though health stays a float and damage
        // is an int.
        Assert.Equal((MathF.Truncate(plain.Health * health), (int)(plain.Damage * damage)), (unit.Health, unit.Damage));
    }

    /// <summary>
    /// A win multiplies the stored value by 1.5 and a loss by 0.5, with Start as the floor. Losing
    /// at 2 would give 1, which is raised to 1.2; a stored -7 counts as 1.2 before the win makes it
    /// 1.8.
    /// </summary>
    [Theory]
    [InlineData(2f, true, 3f)]
    [InlineData(4f, false, 2f)]
    [InlineData(2f, false, 1.2f)]
    [InlineData(-7f, true, 1.8f)]
    public void The_automatic_difficulty_follows_wins_and_losses_across_starts(float stored, bool won, float expected)
    {
        using var game = new TestGame(
            GameSetup
                .AtLevel(PastEveryHandMadeLevel)
                .With(LevelBalanceController.DIFFICULTY_PREF, stored)
                .WithConfig(Automatic)
        );
        game.StartBattle(EnemyType.Base);

        if (won)
            game.WinLevel();
        else
            LevelBalanceController.Required.OnLoose();
        // The relaunch makes the new value come from what was saved, not from memory.
        game.Relaunch();

        var modifiers = LevelBalanceController.Required.GetModifiers();
        Assert.Equal(expected, modifiers.HealthMultiplication, tolerance: 1e-4f);
        // Damage rises by a quarter of what health has gained over Start: at 3 it is (3 - 1.2) / 4
        // + 1 = 1.45.
        Assert.Equal((expected - 1.2f) / 4f + 1f, modifiers.DmgMultiplication, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(EnemyType.Giant, 2f)]
    [InlineData(EnemyType.SmallFly, 1.5f)]
    public void Its_configured_scale_sizes_a_walker_as_well_as_a_flyer(EnemyType type, float scale)
    {
        using var game = TestGame.AtLevel(5);
        var shipped = EnemiesConfiguration.Required;
        // This query is lazy and runs only when the new configuration is filled, after the shipped
        // node has been destroyed, so it still reads the list through the old reference.
        var scaled = shipped.EnemyConfigs.Select(config =>
            config.Name == $"{type}" ? config with { ScaleModifier = scale } : config
        );
        shipped.Node.Destroy();
        game.Run(0.1f);
        Stage.Add(new Node("Enemies").Attach(new EnemiesConfiguration { EnemyConfigs = [.. scaled] }));

        var unit = game.StartBattle(type)[0];
        game.Run(1f);

        Assert.Equal(Vector3.One * scale, unit.Node.LocalScale);
    }
}
