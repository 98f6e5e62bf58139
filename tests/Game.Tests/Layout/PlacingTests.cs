using static Tovra.Game.Tests.Layout.Layouts;

namespace Tovra.Game.Tests.Layout;

public sealed class PlacingTests
{
    private static GameSetup Bomber => Player().WithObstacles(upgrades: 4, "bombs");

    [Fact]
    public void The_first_layout_and_a_reset_give_each_card_a_row()
    {
        using var game = OnPage(Player().WithObstacles(upgrades: 4, "bombs", "walls", "springs"));
        var rows = Places;
        foreach (var (bomb, x) in Bombs.Zip([-6f, -2f, 2f]))
            AssertAt(x, -25f, bomb);
        Assert.All(
            LayoutActions.Pieces(OrganisedDefenseType.Springs),
            spring => AssertAt(spring.Node.Position.X, -35f, spring)
        );

        game.Carry(Bombs[0], 7f, -22f);
        game.Release();
        game.Tap("Reset");

        Assert.Equal(rows, Places);
    }

    [Fact]
    public void A_drop_on_another_piece_is_pushed_aside_and_one_outside_the_zone_comes_back_in()
    {
        using var game = OnPage(Bomber);

        game.Carry(Bombs[0], Bombs[2].Node.Position.X + 0.5f, -30f);
        game.Release();
        Assert.InRange(Bombs[0].Node.Position.X, 4f, 5f);

        game.Carry(Bombs[1], -2f, -50f);
        game.Release();
        Assert.InRange(Bombs[1].Node.Position.Z, -39f, -37f);
        AssertObstaclesFit();
    }

    [Fact]
    public void A_press_on_a_popup_moves_nothing_under_it()
    {
        using var game = OnPage(Bomber);
        var before = Places;

        game.Tap("Gear button");
        game.Run(0.5f);
        game.Carry(Bombs[0], 6f, -35f);
        game.Release();

        Assert.Equal(before, Places);
    }

    [Theory]
    [InlineData(GameSetup.AllFeatures)]
    [InlineData(GameSetup.LevelMap)]
    public void After_a_restart_a_level_holds_everything_once_and_where_it_was_put(string config)
    {
        using var game = OnPage(Bomber.WithConfig(config));
        var soldier = LayoutActions.Pieces(OrganisedDefenseType.Unit)[1];
        game.Carry(soldier, 7f, -13f);
        game.Release();
        game.Carry(Bombs[0], -7.5f, -36f);
        game.Release();
        AssertAt(7f, -13f, soldier);
        AssertAt(-7.5f, -36f, Bombs[0]);
        var (arranged, soldiers) = (Places, Stage.FindAll<Soldier>().Count);

        game.Relaunch();
        game.Run(1f);
        game.StartLevel();

        Assert.Equal(arranged, Places);
        Assert.Equal((3, soldiers), (Stage.FindAll<Bomb>().Count, Stage.FindAll<Soldier>().Count));
        Assert.Empty(Stage.FindAll<DefenseGroup>(includeInactive: true));
        Assert.DoesNotContain(
            Stage.FindAll<Collider>(),
            collider => collider.Enabled && collider.Node.Layer == Layers.Placeable
        );

        game.LetCastleFall();
        game.Tap("Restart");
        game.Run(4f);
        Assert.Empty(Stage.FindAll<Bomb>(includeInactive: true));
    }

    [Fact]
    public void A_layout_that_cannot_fit_keeps_what_does()
    {
        using var game = new TestGame(Bomber);
        var deck = DeckManager.Required;
        var bombs = deck.GetCardOfType<DeckCardObstacleConfig>("bombs")!;
        deck.Config.ConfigsDic["bombs"] = new DeckCardObstacleConfig
        {
            ID = bombs.ID,
            Name = bombs.Name,
            Icon = bombs.Icon,
            MultiSelect = true,
            DefenseType = bombs.DefenseType,
            MultiplierCurve = bombs.MultiplierCurve,
            CountCurve = Curve.Constant(160f),
            Strength = bombs.Strength,
            Prefab = bombs.Prefab,
        };

        game.OpenLayout();

        Assert.InRange(Bombs.Count, 20, 150);
        AssertObstaclesFit();
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"_slots":null,"_positions":null}""")]
    [InlineData(
        """{"_slots":[null,{"ID":"gone","Slot":-4}],"_positions":[{"X":1e30,"Y":9,"Z":5},{"X":0,"Y":9,"Z":-25}]}"""
    )]
    public void Damaged_saves_still_give_a_sound_layout(string saved)
    {
        using var game = OnPage(
            Bomber
                .With(OrganiseDefenseObjectPlacer.FirstTimeShowingKey, 1)
                .With(DefenseSlotSave.Key, saved)
                .With(DefensePositionSaveGroup.KeyPrefix + "bombs", saved)
                .With(DefensePositionSaveGroup.KeyPrefix + "swordsmen", saved)
                .With(OrganiseDefenseManager.DefenseLevelKey, int.MaxValue)
                .With(OrganiseDefenseManager.TowerLevelKey, -1)
        );

        Assert.Equal(3, Bombs.Count);
        Assert.All(Places, place => Assert.Equal(0f, place.Y));
        AssertObstaclesFit();
    }
}
