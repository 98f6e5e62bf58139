/*
 * Turns a phase into a Pose, which Rig then builds and Figure.Bake samples into clips. March and
 * Stand compute their poses from waves, as offsets from Rest. Fall and Attack instead blend a few
 * fixed poses through Pose.Keyed, with one wind-up and one blow for each attack style. Hands and
 * head are given relative to the torso, so a twist of the torso carries them along and many poses
 * turn the head back against it.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Clips;

namespace Tovra.Content.Models.Figures;

/// <summary>What figures do, each as a pose for every phase from 0 to 1.</summary>
public static class Motions
{
    /// <summary>
    /// The default pose: the base for hand offsets, and the key that attacks start from and return
    /// to. Poses are immutable, so sharing it is harmless.
    /// </summary>
    private static readonly Pose Rest = new();

    /// <summary>
    /// Shared by the blows that step forward. Shift moves the feet too, so the left foot's -0.3
    /// cancels the shift of 0.3 and it stays planted at z 0, while the right lands at 0.55.
    /// </summary>
    private static readonly Pose Lunge = new()
    {
        Shift = new(0f, 0f, 0.3f),
        RightFoot = new(0.24f, 0f, 0.25f),
        LeftFoot = new(-0.24f, 0f, -0.3f),
        Head = new(-12f, 12f, 0f),
        Cape = 40f,
    };

    /// <summary>Two bouncing strides.</summary>
    public static Pose March(float phase)
    {
        // The lift samples the wave a quarter phase ahead of the swing. Its positive part raises
        // the right foot and its negative part the left, so they are not raised together.
        var (swing, lift) = (Wave(phase), Wave(phase + 0.25f));
        // At a swing of 1 the body is 0.11 up, the right foot at z 0.38 and the right hand 0.2
        // back, opposite to its foot. Abs makes the body bounce on both strides.
        return new Pose
        {
            Shift = new(0f, 0.11f * MathF.Abs(swing), 0f),
            Tilt = new(0f, 0f, 4f * lift),
            Torso = new(6f, 11f * swing, 0f),
            Head = new(-9f, -8f * swing, -3f * lift),
            RightFoot = new(0.21f, 0.24f * MathF.Max(lift, 0f), 0.38f * swing),
            LeftFoot = new(-0.21f, 0.24f * MathF.Max(-lift, 0f), -0.38f * swing),
            RightHand = Rest.RightHand + new Vector3(0f, 0.06f - 0.08f * swing, -0.2f * swing),
            LeftHand = Rest.LeftHand + new Vector3(0f, 0.04f + 0.05f * swing, 0.14f * swing),
            RightGrip = Rest.RightGrip + new Vector3(14f * swing, 0f, 0f),
            Cape = 28f + 9f * Wave(phase * 2f),
        };
    }

    /// <summary>Breathing and looking about.</summary>
    public static Pose Stand(float phase)
    {
        // The doubled phase makes breathing run at twice the pace of the slow look from side to
        // side.
        var breath = Wave(phase * 2f);
        return new Pose
        {
            Torso = new(2f * breath, 3f * Wave(phase), 0f),
            Head = new(-4f - 2f * breath, 9f * Wave(phase), 0f),
            RightHand = Rest.RightHand + Vector3.Up * 0.03f * breath,
            LeftHand = Rest.LeftHand + Vector3.Up * 0.03f * breath,
            Cape = 13f + 3f * breath,
        };
    }

    /// <summary>Knocked off its feet, to land on its back with a bounce.</summary>
    public static Pose Fall(float phase)
    {
        // Tilt turns about the feet, so leaning back alone would leave them on the ground; the
        // shift of 0.65 throws the whole body up.
        var flung = new Pose
        {
            Shift = new(0f, 0.65f, -0.15f),
            Tilt = new(-48f, 0f, 0f),
            RightHand = new(0.85f, 1.35f, 0.25f),
            LeftHand = new(-0.85f, 1.35f, 0.25f),
            RightGrip = new(0f, 0f, -50f),
            RightFoot = new(0.3f, 0.2f, 0.35f),
            LeftFoot = new(-0.3f, 0.05f, 0.1f),
            EyesShut = true,
        };
        // At -88 degrees the body's axis lies almost level at the height of the shift, and 0.3
        // leaves room for the thickness of the back.
        var down = flung with
        {
            Shift = new(0f, 0.3f, -0.3f),
            Tilt = new(-88f, 0f, 0f),
            Head = new(0f, 22f, 0f),
            RightHand = new(0.9f, 1.15f, -0.15f),
            LeftHand = new(-0.9f, 1.05f, -0.15f),
            RightGrip = new(0f, 0f, -65f),
            LeftGrip = Vector3.Zero,
            RightFoot = new(0.36f, 0f, -0.1f),
            LeftFoot = new(-0.34f, 0f, -0.1f),
            Cape = 0f,
        };
        // Mostly the legs bounce. The head's centre, 1.55 from the feet, goes from about 0.35 high
        // to 0.29, because tilting past -90 dips it while the shift lifts the feet to 0.48.
        var bounce = down with { Shift = new(0f, 0.48f, -0.3f), Tilt = new(-97f, 0f, 0f) };
        // The first key lies before 0, so the clip opens with the figure already on its way from
        // rest to flung. The last key repeats the landing, to end lying still.
        return Pose.Keyed(phase, (-0.15f, Rest), (0.28f, flung), (0.57f, down), (0.75f, bounce), (1f, down));
    }

    /// <summary>A wind-up, the blow at the half, and the recovery.</summary>
    public static Pose Attack(AttackStyle style, float phase)
    {
        // A new style needs a case here, or its clip throws.
        var (windUp, blow) = style switch
        {
            AttackStyle.Slash => Slash(),
            AttackStyle.Thrust => Thrust(),
            AttackStyle.Smash => Smash(),
            AttackStyle.Bow => Bow(),
            AttackStyle.Cast => Cast(),
            AttackStyle.Throw => Throw(),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };
        // The blow is keyed twice to hold it from 0.5 to 0.62. Rest at both ends lets the clip
        // loop without a jump.
        return Pose.Keyed(phase, (0f, Rest), (0.33f, windUp), (0.5f, blow), (0.62f, blow), (1f, Rest));
    }

    /// <summary>
    /// The grip swings from 45 degrees back to 82 forward while the torso untwists from 30 to -28.
    /// In the wind-up the head's -24 nearly undoes the twist, so the figure still looks ahead.
    /// </summary>
    private static (Pose WindUp, Pose Blow) Slash() =>
        (
            new Pose
            {
                Torso = new(-10f, 30f, 0f),
                Head = new(4f, -24f, 0f),
                RightHand = new(0.78f, 1.55f, 0f),
                RightGrip = new(-45f, 0f, -20f),
            },
            Lunge with
            {
                Torso = new(18f, -28f, 0f),
                RightHand = new(0.42f, 0.95f, 0.62f),
                RightGrip = new(82f, 5f, 0f),
                LeftHand = new(-0.68f, 0.85f, 0f),
            }
        );

    /// <summary>
    /// The grip's sideways turn opposes the torso's, -32 against 32 and then 22 against -26, which
    /// keeps the point roughly forward through the stab.
    /// </summary>
    private static (Pose WindUp, Pose Blow) Thrust() =>
        (
            new Pose
            {
                Shift = new(0f, 0f, -0.12f),
                Torso = new(-6f, 32f, 0f),
                Head = new(0f, -28f, 0f),
                RightHand = new(0.66f, 0.95f, -0.2f),
                RightGrip = new(90f, -32f, 0f),
            },
            Lunge with
            {
                Torso = new(14f, -26f, 0f),
                RightHand = new(0.55f, 1.08f, 0.65f),
                RightGrip = new(76f, 22f, 0f),
            }
        );

    /// <summary>
    /// The hop is in the wind-up: Lunge has no height in its shift, so the figure lands just as the
    /// blow does.
    /// </summary>
    private static (Pose WindUp, Pose Blow) Smash() =>
        (
            new Pose
            {
                Shift = new(0f, 0.3f, 0f),
                Torso = new(-20f, 0f, 0f),
                RightHand = new(0.62f, 1.75f, 0.15f),
                LeftHand = new(-0.62f, 1.6f, 0.2f),
                RightGrip = new(-45f, 0f, 12f),
                RightFoot = new(0.26f, 0.14f, -0.15f),
            },
            Lunge with
            {
                Torso = new(32f, -8f, 0f),
                Head = new(-22f, 0f, 0f),
                RightHand = new(0.2f, 0.98f, 0.7f),
                LeftHand = new(-0.3f, 0.9f, 0.55f),
                RightGrip = new(72f, 0f, 0f),
            }
        );

    private static (Pose WindUp, Pose Blow) Bow()
    {
        // The grip's -50 undoes the torso's 50, to keep the bow facing forward.
        var drawn = new Pose
        {
            Torso = new(-5f, 50f, 0f),
            Head = new(0f, -46f, 0f),
            LeftHand = new(-0.78f, 1.2f, 0.55f),
            LeftGrip = new(0f, -50f, 8f),
            RightHand = new(0.1f, 1.18f, 0.42f),
            LeftFoot = new(-0.2f, 0f, 0.2f),
            RightFoot = new(0.24f, 0f, -0.2f),
        };
        // Only the torso and the right hand change, so the bow arm and the feet hold still as the
        // string hand flies back.
        return (drawn, drawn with { Torso = new(-11f, 56f, 0f), RightHand = new(0.8f, 1.35f, 0.05f) });
    }

    /// <summary>
    /// Neither pose builds on Lunge, as the figure rises on the spot. The shut eyes open when
    /// Pose.Mix reaches a weight of 0.75 toward the blow.
    /// </summary>
    private static (Pose WindUp, Pose Blow) Cast() =>
        (
            new Pose
            {
                Torso = new(16f, 0f, 0f),
                RightHand = new(0.3f, 0.85f, 0.52f),
                LeftHand = new(-0.24f, 0.85f, 0.52f),
                EyesShut = true,
            },
            new Pose
            {
                Shift = new(0f, 0.25f, 0f),
                Torso = new(-10f, 0f, 0f),
                Head = new(-12f, 0f, 0f),
                RightHand = new(0.8f, 1.6f, 0.25f),
                LeftHand = new(-0.8f, 1.6f, 0.25f),
                Cape = 55f,
            }
        );

    /// <summary>
    /// Flags do not blend: Pose.Mix switches them at a weight of 0.75. The weapon therefore
    /// vanishes shortly before the blow, and is back in the hand for the last part of the return to
    /// Rest.
    /// </summary>
    private static (Pose WindUp, Pose Blow) Throw() =>
        (
            new Pose
            {
                Torso = new(-18f, 38f, 0f),
                Head = new(6f, -32f, 0f),
                RightHand = new(0.8f, 1.5f, -0.25f),
                LeftHand = new(-0.65f, 1.2f, 0.5f),
                LeftFoot = new(-0.22f, 0.22f, 0.3f),
            },
            Lunge with
            {
                Torso = new(22f, -30f, 0f),
                RightHand = new(0.58f, 1.35f, 0.65f),
                LeftHand = new(-0.66f, 0.8f, -0.15f),
                EmptyHanded = true,
            }
        );
}
