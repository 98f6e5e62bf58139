using Tovra.Content.Data;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models.Soldiers;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using static Tovra.Content.Effects.EffectColors;

namespace Tovra.Content.Templates.Soldiers;

/// <summary>What is seen of a squad's soldiers: their clips, their strike and, for archers, their arrow.</summary>
internal sealed record SoldierLook(PoseClip[] Clips, Effect Strike, float StrikeScale)
{
    private static readonly Dictionary<string, SoldierLook> ByID = new()
    {
        ["swordsmen"] = new(MeleeFigures.Swordsman.Bake(), Bursts.HitSpark, 0.6f),
        ["spearmen"] = new(MeleeFigures.Spearman.Bake(), Bursts.HitSpark, 0.7f),
        ["hammer_guard"] = new(MeleeFigures.HammerGuard.Bake(), DefenseEffects.Quake, 1f),
        ["champion"] = new(MeleeFigures.Champion.Bake(), DefenseEffects.FireRing, 1f),
        ["archers"] = new(ArcherFigures.Archer.Bake(), Bursts.HitSpark, 0.6f)
        {
            Arrow = ArcherFigures.Arrow(Palette.Steel, Color.White).ToMesh(),
        },
        ["frost_archers"] = new(ArcherFigures.FrostArcher.Bake(), Bursts.FrostHit, 0.9f)
        {
            Arrow = ArcherFigures.Arrow(Ice, Snow).ToMesh(),
            Trail = Ice,
        },
        ["longbowmen"] = new(ArcherFigures.Longbowman.Bake(), Bursts.HitSpark, 0.9f)
        {
            Arrow = ArcherFigures.Arrow(Palette.Steel, Palette.Gold).Scaled(1.35f).ToMesh(),
            Trail = Palette.Gold,
        },
        ["fire_archers"] = new(ArcherFigures.FireArcher.Bake(), Bursts.FireHit, 1.2f)
        {
            Arrow = ArcherFigures.Arrow(Blaze, Ember).ToMesh(),
            Trail = Fire,
        },
    };

    public Mesh? Arrow { get; init; }

    /// <summary>The colour of the streak behind an arrow.</summary>
    public Color Trail { get; init; } = Color.White;

    /// <summary>The squad cards that have figures; the data check makes sure that every squad card does.</summary>
    public static IReadOnlySet<string> Drawn => ByID.Keys.ToHashSet();

    public static SoldierLook Of(SquadEntry squad) => ByID.Resolve(squad.ID, SquadEntry.File, squad.Name);
}
