/*
 * Fires the weapons at dummies whose hit lists show what arrived. A test opens a range with one
 * weapon, places its targets along the aim line or around Spot, holds and lifts the simulated
 * finger, and runs the game on so that projectiles land before the hits are counted. Holding times
 * are often shares of Stats.ReloadTime and damage a multiple of Stats.Damage, so those checks
 * follow the weapon's data. Weapon and Stats belong to the running game and must be read while it
 * is open.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;
using static Tovra.Game.Tests.Weapons.FiringRange;
using static Tovra.Playtest.Driving.WeaponSetup;

namespace Tovra.Game.Tests.Weapons;

public sealed class FiringTests
{
    [Fact]
    public void The_first_shot_is_at_once_and_the_reload_runs_only_under_one_finger()
    {
        using var game = Open();
        var shots = 0;
        Weapon.OnShot.Add(() => shots++);

        game.Hold(Canvas.Area.Center, Stats.ReloadTime * 0.6f);
        // With no finger down these two seconds must add nothing to the reload; otherwise the next
        // short hold would fire a second shot.
        game.Run(2f);
        game.Hold(Canvas.Area.Center, Stats.ReloadTime * 0.1f);
        Assert.Equal(1, shots);

        game.Engine.Input.ExtraTouches = 1;
        game.Hold(Canvas.Area.Center, 2f);
        Assert.Equal(1, shots);

        game.Engine.Input.ExtraTouches = 0;
        // The reload stands at 0.6 + 0.1 = 0.7, as the hold with an extra touch added nothing.
        // Another 1.6 makes 2.3, so two more shots fall due and the total is 3.
        game.Hold(Canvas.Area.Center, Stats.ReloadTime * 1.6f);
        Assert.Equal(3, shots);
    }

    [Fact]
    public void A_spear_runs_through_three_and_hits_each_once()
    {
        using var game = Open("spear");
        // The balls stand 8, 11, 14 and 17 units ahead on one line, so the spear meets them in
        // list order and the last one stays unhit.
        var row = Enumerable.Range(0, 4).Select(i => Target(Ahead(8f + 3f * i))).ToList();

        // The condition holds from the start, so the finger is lifted without waiting for more
        // shots.
        game.FireUntil(() => true);

        Assert.Equal([1, 1, 1, 0], row.Select(hits => hits.Count));
    }

    [Theory]
    [InlineData("explosive_bow")]
    [InlineData("hand_cannon")]
    [InlineData("wand")]
    public void A_blast_hits_all_within_its_radius_once(string weapon)
    {
        using var game = Open(weapon);
        var near = Target(Spot + Vector3.UnitX * Stats.AoESize, radius: 0.7f);
        // Its nearest edge lies 1.5 - 0.7 = 0.8 outside the blast, while the near ball reaches 0.7
        // into it.
        var far = Target(Spot - Vector3.UnitX * (Stats.AoESize + 1.5f), radius: 0.7f);

        game.FireUntil(() => true);

        Assert.Single(near);
        Assert.Empty(far);
    }

    [Fact]
    public void A_pooled_arrow_forgets_its_curve_its_short_life_and_its_targets()
    {
        using var game = Open();
        var crossbow = (WeaponCrossBow)Weapon;
        var hits = Target(Spot);
        var arrow = crossbow.SpawnCurvedProjectile(Ahead(1f), new(), Vector3.Up, spreadRadius: 0f);
        Assert.NotNull(arrow);
        game.Run(4f);
        Assert.False(arrow.Node.Active);

        // At full speed the arrow needs about 1.5 seconds to come down to the dummy. The second
        // hit therefore requires the reused arrow to fly straight, to live that long and to accept
        // a target that it has already hit.
        var aSecondAndAHalfAbove = Spot + Vector3.Up * Stats.ProjectileMoveSpeed * 1.5f;
        arrow.InitStraight(aSecondAndAHalfAbove, -Vector3.Up, crossbow.Effects, new());
        game.Run(2f);

        Assert.Equal(2, hits.Count);
    }

    [Theory]
    [InlineData("crossbow", 9, 1.5f)]
    [InlineData("explosive_bow", 1, 2f)]
    [InlineData("hand_cannon", 8, 0.5f)]
    [InlineData("spear", 25, 0.5f)]
    [InlineData("wand", 5, 0.2f)]
    public void A_charged_weapon_looses_its_special_attack_and_starts_over(string weapon, int hitCount, float factor)
    {
        var hits = SpecialAttackOf(weapon, out var damage);

        // Only hits with the expected share of the damage count. No factor here is 1, so ordinary
        // hits on the same wide ball drop out.
        Assert.Equal(hitCount, hits.Count(hit => MathF.Abs(hit.Damage - damage * factor) < 0.01f));
    }

    [Fact]
    public void The_gatling_lobs_fire_bombs_whatever_its_damage()
    {
        var hits = SpecialAttackOf("gatling", out _);

        // These bombs are matched by fixed values, which is why the weapon's damage is discarded.
        Assert.Equal(8, hits.Count(hit => hit is { Damage: 10f, AreaOfEffectSize: 6f, FireNumberTick: 60f }));
    }

    [Fact]
    public void A_special_attack_can_wait_for_the_release()
    {
        using var game = Open(config: """{ "SpecialAttackConfig": { "IsEnabled": true, "ReleaseToShoot": true } }""");
        game.Press(Canvas.Area.Center);
        game.WaitUntil(Weapon.IsSpecialAttackReady);
        // The finger stays down for two seconds beyond readiness, and the attack must still be
        // pending.
        game.Run(2f);
        Assert.True(game.Sees("Release!"));

        game.Release();
        game.Run(2f);
        Assert.Equal(0f, Weapon.GetSpecialAttackCharge());
    }

    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1.1f, 4f)]
    public void The_charged_bow_hits_by_how_far_it_was_drawn(float draw, float factor)
    {
        using var game = Open("charged_bow");
        var hits = Target(Spot);

        game.Hold(Canvas.Area.Center, Stats.ReloadTime * draw);
        game.Run(2f);

        // The sum over an empty list is 0, so the shortest draw passes when nothing is hit. Half a
        // reload gives the plain damage and a draw beyond the full reload four times as much.
        Assert.Equal(Stats.Damage * factor, hits.Sum(hit => hit.Damage), 0.01f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.1f)]
    public void The_charged_bows_mark_shows_the_blast_that_its_release_gives(float draw)
    {
        using var game = Open("charged_bow");
        var hits = Target(Spot);
        var mark = ((WeaponCharged)Weapon).HitArea;

        game.Press(Canvas.Area.Center);
        game.Run(Stats.ReloadTime * draw);
        // The sprite's width times its scale is the diameter shown, hence the half. It is read
        // before the release, while the mark still belongs to this draw.
        var shownRadius = mark.LocalScale.X * mark.Get<WorldSprite>()!.Size.X / 2f;
        game.Release();
        game.Run(2f);

        Assert.Equal(Assert.Single(hits).AreaOfEffectSize, shownRadius, 0.05f);
    }

    [Theory]
    [InlineData("charged_bow")]
    [InlineData("wand")]
    public void A_weapon_that_aims_at_the_ground_also_reaches_a_balloon_against_the_sky(string weapon)
    {
        using var game = Open(weapon);
        TurnWeaponTo(Spot + Vector3.Up * 14f);
        game.Hold(Canvas.Area.Center, 2f);
        game.Run(2f);
        // Added only after the first hold has had time to play out, so that the single hit comes
        // from the second hold.
        var hits = Target(Ahead(20f), tag: Tags.Baloon);

        game.Hold(Canvas.Area.Center, 1f);
        game.Run(2f);

        Assert.Single(hits);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.1f)]
    public void A_very_quick_wand_needs_no_charge(float reloadTime)
    {
        using var game = Open("wand");
        var card = DeckManager.Required.GetCardOfType<DeckCardWeaponConfig>("wand");
        card?.SpeedCurve = Curve.Constant(reloadTime);
        // The weapon is built again so that it takes up the changed curve.
        WeaponCreator.Required.CreateWeapon();
        game.Step(2);
        var hits = Target(Spot);

        game.Press(Canvas.Area.Center);
        // Checked with no run in between: the hit has to come with the press itself.
        Assert.Single(hits);
        game.Run(1f);
        // The length stops being finite as soon as one coordinate does, so a single check covers
        // all three axes.
        Assert.True(float.IsFinite(((WeaponWand)Weapon).Bow.LocalPosition.Length()));
    }

    /// <summary>What one special attack deals to a target too wide to miss.</summary>
    private static List<DamageData> SpecialAttackOf(string weapon, out float damage)
    {
        using var game = Open(weapon, SpecialAttacks);
        game.FireUntil(Weapon.IsSpecialAttackReady);
        // Added only once the charge is full, which keeps the charging shots out of the list. The
        // centre lies 29 below Spot and the radius is 30, so the top of the ball rises 1 above
        // Spot.
        var hits = Target(Spot - Vector3.Up * 29f, radius: 30f);

        game.FireUntil(() => Weapon.GetSpecialAttackCharge() == 0f);

        // Read before the return, which disposes the game; the list of hits remains usable
        // afterwards.
        damage = Stats.Damage;
        return hits;
    }
}
