using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Audio;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Weapons;

/// <summary>The look and the impact of one kind of projectile. Its mesh points along z and has its tip at the origin.</summary>
internal sealed record Projectile(string Name, Mesh Mesh, Color Trail, float TrailWidth)
{
    /// <summary>Plays where it strikes, at the size of its radius. With none it hits only what it touches.</summary>
    public Effect? Blast { get; init; }

    public AudioClip? Sound { get; init; }

    public Template<SimpleArrow> Template => new(Build);

    private SimpleArrow Build()
    {
        var root = new Node(Name);
        var visual = root.Add(Visual());
        if (Blast is null)
            return root.Attach(
                new SimpleArrow
                {
                    Visual = visual,
                    ImpactOnGround = true,
                    Duration = 2.5f,
                    HitSoundFX = Sound,
                }
            );

        return root.Attach(
            new ExplosiveArrow
            {
                Visual = visual,
                ImpactOnGround = true,
                ImpactAtEndOfDuration = true,
                Duration = 2.5f,
                HitFX = root.Add(Blast.Playing().Hidden()).Node,
                HitSoundFX = Sound,
            }
        );
    }

    private Node Visual()
    {
        var visual = new Node("Visual");
        var body = visual.Add(Mesh.ToNode("Body")).Node;
        var trail = visual.Attach(new Line { Color = Trail, Fades = true });
        return visual
            .Attach(
                new FlightLook
                {
                    Body = body,
                    Trail = trail,
                    TrailWidth = TrailWidth,
                }
            )
            .Node;
    }
}
