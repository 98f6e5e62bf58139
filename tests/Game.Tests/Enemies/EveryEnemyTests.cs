/*
 * Runs real battles to check how enemies behave when nobody interferes: that they reach and hurt
 * the castle, stay where the weapon can hit them, attack soldiers first, and stand when they
 * cannot move. The tests spawn units through StartBattle, let game time pass and then read health,
 * animation clips and positions. Healths are raised where a unit or the castle has to outlast the
 * test.
 */
using Tovra.Content.Models.Enemies;
using Tovra.Content.Models.Figures;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Game.Tests.Enemies;

public sealed class EveryEnemyTests
{
    /// <summary>
    /// Read from the enum itself, so a newly added enemy type is tested without a change here.
    /// </summary>
    public static TheoryData<EnemyType> AllTypes => [.. Enum.GetValues<EnemyType>()];

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void Left_alone_it_harms_the_castle_from_where_it_can_be_shot_and_its_wave_ends(EnemyType type)
    {
        using var game = TestGame.AtLevel(5);
        var units = game.StartBattle(type, type, type);
        var castle = CastleContoller.Required;
        // Enough health for the castle to last the whole minute of attacks; the value is kept to
        // show later that some was lost.
        var full = castle.CastleHealth = 1_000_000;

        // Long enough for the slowest to get as far as it ever will.
        for (var second = 0; second < 60; second++)
        {
            game.Run(1f);
            // Checked every second, not just at the end, so a unit that slips behind the castle on
            // its way is caught. Dead units are left out, and the check passes if none is alive.
            Assert.All(units.Where(unit => unit.IsAlive), unit => Assert.True(IsInTheLineOfFire(unit)));
        }
        Assert.True(castle.CastleHealth < full);

        game.WaitUntil(() =>
        {
            // The living are looked up again on each poll, so units that appear during the killing
            // are hit as well, until the wave counts as completed.
            LevelShortcuts.LivingEnemies.ForEach(unit => unit.RegisterHit(DamageData.FromFlatDamage(50f)));
            return EnemyController.Required.CompletedWaves == 1;
        });
    }

    /// <summary>
    /// The flag tells which kind must be hurt: archers only, or none of them. The last number is
    /// how many soldiers must be hurt by the time the first harm is seen, so 2 asks for a blow that
    /// strikes several at once.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Base, false, 1)]
    [InlineData(EnemyType.Boss1, false, 2)]
    [InlineData(EnemyType.Archer, false, 1)]
    [InlineData(EnemyType.FireThrower, false, 1)]
    [InlineData(EnemyType.Trebuchet, false, 1)]
    [InlineData(EnemyType.Boss3, false, 2)]
    [InlineData(EnemyType.SmallFly, true, 1)]
    public void It_goes_for_the_soldiers_before_the_castle(EnemyType type, bool hurtsArchers, int leastHurt)
    {
        using var game = new TestGame(GameSetup.AtLevel(5).WithSquads());
        // Keeps the soldiers from killing the enemy before it has hurt one of them.
        game.StartBattle(type)[0].Health = 1e6f;
        var soldiers = Stage.FindAll<Soldier>().ToDictionary(soldier => soldier, soldier => soldier.Health);
        List<Soldier> Hurt() => [.. soldiers.Keys.Where(soldier => soldier.Health < soldiers[soldier])];

        game.WaitUntil(() => Hurt().Count > 0, seconds: 40f);

        Assert.InRange(Hurt().Count, leastHurt, soldiers.Count);
        Assert.All(Hurt(), soldier => Assert.Equal(hurtsArchers, soldier.SoldierTypes == Soldier.SoldierType.Archer));
        // Castle health still at its full value proves that the soldiers were hit first.
        Assert.Equal(XPManager.Required.GetCastleHealth(), CastleContoller.Required.CastleHealth);
    }

    [Fact]
    public void A_walker_that_gets_nowhere_stands_still()
    {
        using var game = TestGame.AtLevel(5);
        var unit = (GroundUnit)game.StartBattle(EnemyType.Base)[0];
        // Applies a change, gives the unit half a second to react and returns its clip, or -1
        // without an animator, which the test expects of no case. Changes add up: the slowed walk
        // below needs the CanMove that the case before it restored.
        int ClipAfter(Action change)
        {
            change();
            game.Run(0.5f);
            return unit.VertexAnimator?.Clip ?? -1;
        }

        Assert.Equal(FigureClip.Stand, ClipAfter(() => unit.CanMove = false));
        Assert.Equal(FigureClip.Move, ClipAfter(() => unit.CanMove = true));
        Assert.Equal(EnemyModel.Trudge, ClipAfter(() => unit.MudSpeedMultiplier = 0.3f));
    }

    private static bool IsInTheLineOfFire(BaseUnit unit)
    {
        // The line runs from the weapon camera to the middle of the unit's collider. A negative Z
        // means ahead of the camera, and the ray stops at the unit and sees only the castle layer,
        // so other enemies do not count as cover.
        var eye = WeaponCreator.Required.WeaponCamera.Node.Position;
        var line = unit.Node.Require<Collider>().Bounds.Center - eye;
        return line.Z < 0f && !Probe.Ray(eye, line.Normalized, line.Length(), LayerMask.Of(Layers.Castle), out _);
    }
}
