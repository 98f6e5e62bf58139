using System.Numerics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Chests;

/// <summary>While its node is shown, lifts the chest and the loot under it into the middle of the screen.</summary>
internal sealed class SummaryRise : Component
{
    private const float Seconds = 0.5f;

    /// <summary>A card that came without a chest has the screen to itself.</summary>
    private const float LoneCardScale = 1.8f;

    private Tween? _motion;

    public required Node Lifted { get; init; }
    public required Node Chest { get; init; }
    public required ParticleEmitter Confetti { get; init; }

    /// <summary>Hangs from its top edge.</summary>
    public required RectNode Loot { get; init; }

    protected override void OnEnable()
    {
        Confetti.Play();
        var (scale, gap) = Chest.Active ? (1f, 0f) : (LoneCardScale, -Loot.LocalPosition.Y);
        _motion = Tween
            .Sequence(Lifted)
            .Append(Lifted.LocalMoveYTo(Loot.Size.Y * scale / 2f + gap, Seconds))
            .Join(Loot.ScaleTo(scale, Seconds));
    }

    protected override void OnDisable()
    {
        _motion?.Kill();
        Lifted.LocalPosition = Vector3.Zero;
        Loot.SetScale(1f);
    }
}
