/*
 * Checks the numbers behind a shot: how weapon statistics multiply and are bounded, what boosters
 * add to a damage packet, and which boosters are offered. The first test works on plain values,
 * while the others open a range because the managers belong to a running game. Open sets active
 * boosters back to level 0, so what a test applies itself is what it measures.
 */
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Events;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using static Tovra.Game.Tests.Weapons.FiringRange;
using static Tovra.Playtest.Driving.WeaponSetup;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Tests.Weapons;

public sealed class StatisticsTests
{
    [Fact]
    public void A_factor_of_zero_changes_nothing_and_totals_keep_to_their_bounds()
    {
        var stats = new WeaponStats(Damage: 10f, CriticalStrikeChance: 3f, ProjectileCountPerShot: 2.2f, AoESize: -1f)
            .Times(new(Damage: 1.5f))
            .Times(new(AttackPerSecond: 2f))
            .Bounded();

        // The damage is 10 × 1.5 = 15 and survives the second call, whose omitted factor counts as
        // no change. The bounds bring the critical chance from 3 to 1 and 2.2 projectiles to 2,
        // and lift the attack rate to 0.05 and the speed to 1.
        Assert.Equal(
            new WeaponStats(15f, 1f, AttackPerSecond: 0.05f, ProjectileMoveSpeed: 1f, ProjectileCountPerShot: 2f),
            stats
        );
    }

    [Fact]
    public void Boosters_reach_the_packet_and_the_auras_and_end_with_the_level()
    {
        using var game = Open();
        var plain = DamageData.Generate();
        Assert.False(plain.FireEffect || plain.FreezeEffect || plain.CriticalStrike || Weapon.IsFireAuraActive);

        Boost<FireBoosterCardSO>();
        Boost<FreezeBoosterCardSO>();
        Boost<CriticalStrikeBoosterCardSO>();
        game.Step();

        var packets = Enumerable.Range(0, 400).Select(_ => DamageData.Generate()).ToList();
        var critical = packets.First(packet => packet.CriticalStrike);
        // Over 400 random packets the share strays by a standard deviation of at most 0.025, so
        // 0.07 leaves almost three of them.
        Assert.Equal(Stats.CriticalStrikeChance, packets.Count(packet => packet.CriticalStrike) / 400f, 0.07f);
        Assert.Equal(Stats.Damage * Stats.CriticalStrikeDamageMultiplier, critical.Damage, 0.01f);
        // The burn over all its ticks is a share of the damage after the critical multiplier, not
        // before it.
        Assert.Equal(
            critical.Damage * Stats.FireDamageMultiplier,
            critical.FireNumberTick * critical.FireDamagePerTick,
            0.01f
        );
        Assert.True(critical is { FreezeEffect: true, FreezeSpeedMultiplier: < 1f });
        Assert.True(Weapon is { IsFireAuraActive: true, IsFreezeAuraActive: true, IsThunderAuraActive: true });

        GameEvents.GameInitStarts();
        Assert.Empty(BoosterManager.Required.GetAllActiveCards());
    }

    [Fact]
    public void An_offer_holds_different_boosters_that_suit_the_weapon_and_can_still_grow()
    {
        using var game = Open("wand");
        var boosters = BoosterManager.Required;
        var wand = DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardWeaponConfig));
        var suiting = boosters.SourceBoosterData.Where(booster => booster.CompatibleWeapons.Contains(wand)).ToList();
        // Without this check the test could pass with a wand that suits every booster, proving
        // nothing about the choice.
        Assert.True(suiting.Count < boosters.SourceBoosterData.Count, "The wand should leave some boosters out.");
        // The level asked for is far too high and ends at MaxLevel, as checked below, so this
        // booster can no longer grow and must be missing from the offer.
        boosters.ApplyBoosterUpgrade(new(suiting[0], 0, 99));

        var offer = boosters.GetRandomAvailableBoosters(99).ConvertAll(pick => pick.BoosterCard);
        Assert.Distinct(offer);
        Assert.Equal(suiting.Skip(1).ToHashSet(), offer.ToHashSet());
        Assert.Equal(3, boosters.GetRandomAvailableBoosters(3).Count);

        var taken = Assert.Single(boosters.GetAllActiveCards());
        Assert.Equal(taken.BoosterCard.MaxLevel, taken.CurrentLevel);
    }
}
