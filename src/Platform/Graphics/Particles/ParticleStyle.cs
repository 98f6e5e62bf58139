namespace Tovra.Platform.Graphics.Particles;

/// <summary>How one kind of particle is born, moves and looks. Lengths are in the units of the emitter's node.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>How many particles leave at once when a cycle begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles leave each second during a cycle.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a cycle, in seconds.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>Whether cycle follows cycle until the emitter is stopped.</summary>
    public bool Loop { get; init; }

    public EmitterShape Shape { get; init; }

    public float Radius { get; init; }

    /// <summary>How far a fountain or a jet strays from its axis, in degrees.</summary>
    public float ConeAngle { get; init; } = 20f;

    /// <summary>Whether particles move with the node after their birth, rather than stay behind in the world.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    /// <summary>The downward pull; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: it keeps 37% of its speed after 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>How fast particles circle the node's y axis, in degrees a second.</summary>
    public float Orbit { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1f;

    /// <summary>The size at death as a multiple of that at birth. Growth comes early and shrinking late.</summary>
    public float EndScale { get; init; } = 1f;

    /// <summary>The turn of the picture at birth, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>When set, the picture's top points the way it flies, lengthened by this many seconds of flight.</summary>
    public float Stretch { get; init; }

    /// <summary>Whether the picture lies level, like a shock wave, rather than faces the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Each particle is born in one of these colours.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that a particle turns into over its life; with none it keeps its own.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>From 0, which covers what is behind like paint, to 1, which adds to it like light.</summary>
    public float Additive { get; init; }
}
