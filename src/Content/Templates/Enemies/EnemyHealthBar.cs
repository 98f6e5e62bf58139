/*
 * Builds an enemy's health bar from two strips of one rounded sprite: a navy frame, and a fill
 * drawn over it. Sizes are given in small units, and the bar's node is scaled down to bring them
 * to the world's size. The fill goes to EnemyEffectUI along with its size limits and colours.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Game.Battle.Enemies;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Enemies;

/// <summary>The framed bar over an enemy's head.</summary>
internal static class EnemyHealthBar
{
    /// <summary>The bar's width changes in whole units, so its units are small.</summary>
    private const float UnitsPerMetre = 50f;

    private const float Height = 11f;
    private const float Frame = 3f;

    /// <summary>
    /// The border equals the corner radius of 14, so stretching the sprite leaves its round ends
    /// undistorted.
    /// </summary>
    private static readonly Sprite Pill = new(
        nameof(EnemyHealthBar),
        new Vector2(32f),
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32"><rect width="32" height="32" rx="14" fill="#fff"/></svg>"""
    )
    {
        Border = new Insets(14f),
    };

    /// <param name="width">In the world's units.</param>
    public static EnemyEffectUI Build(float width)
    {
        // A width of 1.1 becomes 55 units, and the frame adds 3 on each side to make 61.
        var length = MathF.Round(width * UnitsPerMetre);
        var bar = new Node("HealthBar");
        bar.SetScale(1f / UnitsPerMetre);
        bar.Attach(Strip(length + Frame * 2f, Height + Frame * 2f, order: 0)).Color = Palette.Navy;

        var fill = bar.Add(new Node("Fill") { LocalPosition = Vector3.Right * -length / 2f })
            .Attach(Strip(length, Height, order: 1));
        // With its pivot on the left edge, and its node moved left by half the length, the fill
        // shrinks towards the left end.
        fill.Pivot = new Vector2(0f, 0.5f);

        return bar.Attach(
            new EnemyEffectUI
            {
                HealthBarSprite = fill,
                HPBarHeight = Height,
                HPBarSizeMin = Height / 2f,
                HPBarSizeMax = length,
                NoEffectColor = Palette.Enemy.Lighter(0.1f),
                FireEffectColor = EffectColors.Fire,
                FreezeEffectColor = EffectColors.Ice,
                StunEffectColor = EffectColors.Lightning,
            }
        );
    }

    /// <summary>
    /// The border is scaled with the height: at 11 high it is 14 * 11 / 32, about 4.8, which stays
    /// under half the height, so the corners never overlap.
    /// </summary>
    private static WorldSprite Strip(float width, float height, int order) =>
        new()
        {
            Sprite = Pill,
            Size = new Vector2(width, height),
            BorderScale = height / Pill.Size.Y,
            OnTop = true,
            Order = order,
        };
}
