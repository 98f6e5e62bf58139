using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Templates.Enemies;

/// <summary>Dims a hit flash after a blink, so that an enemy under steady fire flickers and does not stay white.</summary>
internal sealed class HitFade : Component
{
    private const float Blink = 0.08f;

    private float _secondsWhite;

    /// <summary>The model and whatever it carries.</summary>
    public required Node Model { get; init; }

    private MeshRenderer[] Parts => field ??= [.. Model.GetInChildren<MeshRenderer>()];

    private MeshRenderer Body => field ??= Model.Require<MeshRenderer>();

    protected override void OnUpdate()
    {
        if (!ReferenceEquals(Body.Material, EnemyMaterials.Hit) || (_secondsWhite += Time.Delta) < Blink)
            return;

        _secondsWhite = 0f;
        foreach (var part in Parts)
        {
            if (ReferenceEquals(part.Material, EnemyMaterials.Hit))
                part.Material = EnemyMaterials.FadingHit;
        }
    }
}
