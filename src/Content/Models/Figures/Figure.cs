using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;

namespace Tovra.Content.Models.Figures;

/// <summary>A chunky, big-headed person, facing +z with its feet at y = 0 and 2.2 tall in a helmet.</summary>
public sealed record Figure
{
    public required Color Tunic { get; init; }

    /// <summary>The buckle and the collar.</summary>
    public Color Trim { get; init; } = Palette.Gold;

    /// <summary>The tunic's colour, unless given.</summary>
    public Color? Sleeves { get; init; }

    public Color Trousers { get; init; } = Color.Hex(0x454A66);

    /// <summary>The boots and the belt.</summary>
    public Color Leather { get; init; } = Color.Hex(0x5E3A22);

    public Color Skin { get; init; } = Palette.Skin;
    public Color Eyes { get; init; } = Palette.Navy;
    public bool Scowls { get; init; }

    /// <summary>Scales the whole figure.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>Widens the body and thickens the limbs: 0.8 is lean, 1.5 a brute.</summary>
    public float Girth { get; init; } = 1f;

    public float HeadSize { get; init; } = 1f;

    /// <summary>Hat, hair or beard, around a head of 0.8 by 0.7 by 0.72 that is centred on the origin.</summary>
    public Model Headgear { get; init; } = [];

    /// <summary>What the right hand holds: gripped at the origin, pointing up, with its edge toward +z.</summary>
    public Model RightHand { get; init; } = [];

    public Model LeftHand { get; init; } = [];

    /// <summary>What rides on the torso, placed as on a standing figure: the belt is at y 0.72, the neck at 1.25.</summary>
    public Model Extras { get; init; } = [];

    public Color? Cape { get; init; }

    public AttackStyle Attack { get; init; }
    public AttackStyle Special { get; init; } = AttackStyle.Cast;

    /// <summary>The time for two strides.</summary>
    public float MoveSeconds { get; init; } = 0.64f;

    public float AttackSeconds { get; init; } = 1f;
    public float SpecialSeconds { get; init; } = 1.2f;

    /// <summary>The figure as a model, for a rider, a portrait or a clip of its own.</summary>
    public Model In(Pose pose) => new Rig(this, pose).Build();

    /// <summary>The clips that <see cref="FigureClip"/> numbers. Keep them in a static, to share their poses.</summary>
    public PoseClip[] Bake() =>
        [
            Clips.Cycle(MoveSeconds, phase => In(Motions.March(phase))),
            Clips.Once(0.55f, phase => In(Motions.Fall(phase))),
            Clips.Loop(AttackSeconds, phase => In(Motions.Attack(Attack, phase))),
            Clips.Loop(SpecialSeconds, phase => In(Motions.Attack(Special, phase))),
            Clips.Cycle(2.4f, phase => In(Motions.Stand(phase)), poses: 24),
        ];
}
