using Tovra.Content.Data;
using Tovra.Content.Data.Cards;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Weapons;

/// <summary>Finds the weapon that a card builds.</summary>
internal static class WeaponTemplates
{
    private static readonly Dictionary<string, Func<WeaponEntry, WeaponBase>> ByID = new()
    {
        ["crossbow"] = Crossbow.Build,
        ["explosive_bow"] = ExplosiveBow.Build,
        ["gatling"] = Gatling.Build,
        ["hand_cannon"] = HandCannon.Build,
        ["spear"] = Spear.Build,
        ["charged_bow"] = ChargedBow.Build,
        ["wand"] = Wand.Build,
    };

    /// <summary>The weapon cards that have a weapon; the data check makes sure that every weapon card does.</summary>
    public static IReadOnlySet<string> Built => ByID.Keys.ToHashSet();

    public static Template<WeaponBase> For(WeaponEntry weapon)
    {
        var build = ByID.Resolve(weapon.ID, WeaponEntry.File, weapon.Name);
        return new(() => build(weapon));
    }

    /// <summary>Plays a model's one clip, which ends in its pose at rest, anew with each shot.</summary>
    public static T Moving<T>(this T weapon, PoseAnimator model)
        where T : WeaponBase
    {
        weapon.OnShot.Add(() => model.Play(0));
        return weapon;
    }

    /// <summary>Sets off an effect with each shot.</summary>
    public static T Flashing<T>(this T weapon, ParticleEmitter effect)
        where T : WeaponBase
    {
        weapon.OnShot.Add(effect.Play);
        return weapon;
    }
}
