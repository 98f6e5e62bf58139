/*
 * Draws an enemy's health bar, turns it with the camera each frame and hides it by switching its
 * own node off. SetLife sets the width and restarts a two-second countdown, while the three effect
 * setters go through ShowEffects, which stores the flags and recolours the bar. OnUpdate joins the
 * two: the countdown runs only while no effect is on, so a burning enemy keeps its bar.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies;

/// <summary>The health bar over an enemy. It shows for a while after a hit, and in an element's colour while that lasts.</summary>
public sealed class EnemyEffectUI : Component
{
    private const float VisibleTime = 2f;

    private float _visibleTimeRemaining;

    public enum EffectActive
    {
        NONE = 0,
        FIRE = 1,
        FREEZE = 2,
        STUN = 3,
    }

    public required WorldSprite HealthBarSprite { get; init; }
    public required Color NoEffectColor { get; init; }
    public required Color StunEffectColor { get; init; }
    public required Color FireEffectColor { get; init; }
    public required Color FreezeEffectColor { get; init; }
    public required float HPBarHeight { get; init; }

    /// <summary>The bar's width with no life left. Widths are whole numbers.</summary>
    public required float HPBarSizeMin { get; init; }

    public required float HPBarSizeMax { get; init; }

    public bool StunEffect { get; private set; }
    public bool FireEffect { get; private set; }
    public bool FreezeEffect { get; private set; }

    /// <summary>
    /// Effects can overlap; stun hides freeze, and freeze hides fire. With fire and stun both on,
    /// the bar shows stun, then fire again once stun ends.
    /// </summary>
    public EffectActive VisualEffectActive =>
        StunEffect ? EffectActive.STUN
        : FreezeEffect ? EffectActive.FREEZE
        : FireEffect ? EffectActive.FIRE
        : EffectActive.NONE;

    public void SetLife(float ratio)
    {
        // Ratios outside 0 to 1 are clamped first. With sizes 0 and 50, a ratio of 0.33 gives
        // 16.5, floored to 16.
        var width = MathF.Floor(float.Lerp(HPBarSizeMin, HPBarSizeMax, float.Clamp01(ratio)));
        HealthBarSprite.Size = new Vector2(width, HPBarHeight);
        _visibleTimeRemaining = VisibleTime;
    }

    public void SetStunEffect(bool on) => ShowEffects(on, FireEffect, FreezeEffect);

    public void SetFireEffect(bool on) => ShowEffects(StunEffect, on, FreezeEffect);

    public void SetFreezeEffect(bool on) => ShowEffects(StunEffect, FireEffect, on);

    protected override void OnEnable()
    {
        ShowEffects(StunEffect, FireEffect, FreezeEffect);
        FaceCamera();
    }

    protected override void OnUpdate()
    {
        FaceCamera();
        // The effect test comes first so that && skips the subtraction; time left before an effect
        // is still left after it.
        if (VisualEffectActive == EffectActive.NONE && (_visibleTimeRemaining -= Time.Delta) <= 0f)
            Node.Active = false;
    }

    private void FaceCamera()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    private void ShowEffects(bool stun, bool fire, bool freeze)
    {
        (StunEffect, FireEffect, FreezeEffect) = (stun, fire, freeze);
        HealthBarSprite.Color = VisualEffectActive switch
        {
            EffectActive.STUN => StunEffectColor,
            EffectActive.FREEZE => FreezeEffectColor,
            EffectActive.FIRE => FireEffectColor,
            _ => NoEffectColor,
        };
    }
}
