using System.Numerics;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Maths;

namespace Tovra.Playtest.Driving;

/// <summary>Arms the player, and turns the weapon without a drag.</summary>
public static class WeaponSetup
{
    /// <summary>A configuration that differs from the default only by its special attacks.</summary>
    public const string SpecialAttacks = """{ "SpecialAttackConfig": { "IsEnabled": true, "AvailableAtLevel": 0 } }""";

    public static WeaponBase Weapon =>
        WeaponCreator.Required.CurrentWeapon ?? throw new InvalidOperationException("No weapon has been built.");

    /// <summary>The player owns that weapon and has it selected.</summary>
    public static GameSetup Wielding(this GameSetup setup, string id) =>
        setup.WithCard(id, upgrades: 0, copies: 1).With(DeckSave.SELECTED_SAVE + nameof(DeckCardWeaponConfig), id);

    /// <summary>Puts the crosshair on a point. The pointer must be up, or the drag takes the aim back.</summary>
    public static void TurnWeaponTo(Vector3 point)
    {
        var rig = WeaponCreator.Required.WeaponCamera.Node;
        rig.Forward = (point - rig.Position).Normalized;
    }

    /// <summary>Raises the first booster of that kind, in the order of the data, to a level.</summary>
    public static void Boost<T>(int level = 1)
        where T : BoosterCardSO
    {
        var boosters = BoosterManager.Required;
        boosters.ApplyBoosterUpgrade(new(boosters.SourceBoosterData.OfType<T>().First(), 0, level));
    }
}
