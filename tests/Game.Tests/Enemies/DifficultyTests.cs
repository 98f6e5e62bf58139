namespace Tovra.Game.Tests.Enemies;

public sealed class DifficultyTests
{
    private const string Automatic = """{ "AutoDifficulty": { "IsEnabled": true } }""";
    private const int PastEveryHandMadeLevel = 500;

    [Theory]
    [InlineData(1, 0.7f, 1f)]
    [InlineData(2, 0.5f, 1f)]
    [InlineData(13, 0.5f, 1f)]
    [InlineData(14, 0.8f, 1.1f)]
    [InlineData(500, 3f, 2f)]
    public void Enemies_are_as_strong_as_their_levels_band(int level, float health, float damage)
    {
        using var game = TestGame.AtLevel(level);
        var unit = game.StartBattle(EnemyType.Base)[0];
        var plain = Assert.IsType<EnemyConfig>(EnemiesConfiguration.Required.FetchValue(EnemyType.Base));

        Assert.Equal((MathF.Truncate(plain.Health * health), (int)(plain.Damage * damage)), (unit.Health, unit.Damage));
    }

    [Theory]
    [InlineData(1.2f, true, 1.248f)]
    [InlineData(1.2f, false, 1.08f)]
    [InlineData(1.05f, false, 1f)]
    [InlineData(-7f, true, 1.04f)]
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
        game.Relaunch();

        var modifiers = LevelBalanceController.Required.GetModifiers();
        Assert.Equal(expected, modifiers.HealthMultiplication, tolerance: 1e-4f);
        Assert.Equal((expected - 1f) / 4f + 1f, modifiers.DmgMultiplication, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(EnemyType.Giant, 2f)]
    [InlineData(EnemyType.SmallFly, 1.5f)]
    public void Its_configured_scale_sizes_a_walker_as_well_as_a_flyer(EnemyType type, float scale)
    {
        using var game = TestGame.AtLevel(5);
        var shipped = EnemiesConfiguration.Required;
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
