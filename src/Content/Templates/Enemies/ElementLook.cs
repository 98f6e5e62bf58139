using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Game.Battle.Enemies;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Enemies;

/// <summary>Wraps a burning enemy in flames, turns a frozen one blue, and sets stars round a stunned one's head.</summary>
internal sealed class ElementLook : Component
{
    private const float FootmanHeight = 2.2f;

    // Most enemies never meet an element, so each aura is made when it is first needed.
    private ParticleEmitter? _flames;
    private ParticleEmitter? _frost;
    private ParticleEmitter? _stars;

    public required BaseUnit Unit { get; init; }
    public required float Height { get; init; }
    public required float Radius { get; init; }

    /// <summary>In front of the body, which would hide whatever came from its middle.</summary>
    private Vector3 Chest => new(0f, Height * 0.5f, Radius * 0.7f);

    protected override void OnLateUpdate()
    {
        var (alive, renderer) = (Unit.IsAlive, Unit.Renderer);
        Show(ref _flames, Auras.Flame, alive && Unit.IsInFire, Chest);
        Show(ref _frost, Auras.Frost, alive && Unit.IsFrozen, Chest);
        Show(ref _stars, Auras.StunStars, alive && Unit.IsStun, Vector3.Up * Height);

        if (alive && Unit.IsFrozen)
            renderer.Material = EnemyMaterials.Frozen;
        else if (ReferenceEquals(renderer.Material, EnemyMaterials.Frozen))
            renderer.Material = Material.Plain;
    }

    private void Show(ref ParticleEmitter? aura, Effect effect, bool shown, Vector3 position)
    {
        if (shown && aura is null)
        {
            aura = Node.Add(effect.Playing(scale: MathF.Sqrt(Height / FootmanHeight)));
            aura.Node.LocalPosition = position;
        }

        if (aura is not null && aura.Node.Active != shown)
            aura.Node.Active = shown;
    }
}
