using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Battle.Display;

/// <summary>Flashes the screen when an enemy hits the castle. Hits during a flash add nothing to it.</summary>
public sealed class AttackHighlightHandler : Component
{
    private const float FadeSeconds = 0.25f;

    private Tween? _flash;

    /// <summary>Covers the screen, and is transparent between flashes.</summary>
    public required Image HighlightImage { get; init; }

    public void HighlightRed(bool fromEnemy)
    {
        if (!fromEnemy || _flash is { IsPlaying: true })
            return;

        _flash = Tween
            .Sequence(this)
            .Append(HighlightImage.FadeTo(1f, FadeSeconds))
            .Append(HighlightImage.FadeTo(0f, FadeSeconds));
    }

    protected override void OnCreate() => GameEvents.OnCastleDamageTaken.Listen(this, HighlightRed);
}
