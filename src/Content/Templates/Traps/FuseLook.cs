/*
 * Reads the bomb's state each frame and derives sparks, material and size from it, so a bomb that
 * is not lit returns to its plain look without a separate reset.
 */
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Templates.Traps;

/// <summary>Makes a bomb spark, swell and blink while its fuse burns.</summary>
internal sealed class FuseLook : Component
{
    private const float BlinksPerSecond = 4f;

    private static readonly Material Hot = new(Color.White, EffectColors.Ember with { A = 0.7f });

    public required Bomb Bomb { get; init; }
    public required MeshRenderer Model { get; init; }
    public required Node Sparks { get; init; }

    protected override void OnUpdate()
    {
        // The phase comes from the shared clock, so lit bombs blink together: 10.1 s times 4 is
        // 40.4, a phase of 0.4.
        var swell = Bomb.IsBombFired ? Clips.Wave((float)(Time.Elapsed * BlinksPerSecond % 1d)) : 0f;
        Sparks.Active = Bomb.IsBombFired;
        Model.Material = swell > 0f ? Hot : Material.Plain;
        Model.Node.SetScale(1f + 0.1f * swell);
    }
}
