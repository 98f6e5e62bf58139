using Tovra.Content.Effects;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Templates.Enemies;

/// <summary>The looks that are laid over an enemy. All of them let the figure show through.</summary>
internal static class EnemyMaterials
{
    public static readonly Material Hit = new(Color.White, Color.White with { A = 0.5f });
    public static readonly Material FadingHit = new(Color.White, EffectColors.Blaze with { A = 0.1f });
    public static readonly Material Dead = new(Color.Hex(0xB8B4BE), Color.Hex(0x6B6674, 0.55f));
    public static readonly Material Frozen = new(Color.Hex(0xB0DCFF), EffectColors.Ice with { A = 0.55f });
}
