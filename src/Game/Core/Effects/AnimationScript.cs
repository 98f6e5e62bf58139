using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>Idle motion for a scene object: turning, bobbing, pulsing and a move to and fro.</summary>
public sealed class AnimationScript : Component
{
    private bool _goingUp = true;
    private bool _scalingUp = true;
    private float _floatTimer;
    private float _scaleTimer;

    /// <summary>The master switch of turning, bobbing and pulsing.</summary>
    public bool IsAnimated { get; set; }

    public bool IsRotating { get; set; }

    public bool IsFloating { get; set; }

    public bool IsScaling { get; set; }

    /// <summary>Euler degrees a second about its own axes, times <see cref="RotationSpeed"/>.</summary>
    public Vector3 RotationAngle { get; set; }

    public float RotationSpeed { get; set; }

    /// <summary>The distance along its own z axis in each frame; the sign flips as it bobs.</summary>
    public float FloatSpeed { get; set; }

    /// <summary>Seconds from the middle of the bob to either end.</summary>
    public float FloatRate { get; set; }

    public Vector3 StartScale { get; set; }

    public Vector3 EndScale { get; set; }

    /// <summary>The share of the remaining way to the next scale that it covers in a second.</summary>
    public float ScaleSpeed { get; set; }

    /// <summary>Seconds for which it grows, and then for which it shrinks.</summary>
    public float ScaleRate { get; set; }

    /// <summary>The move to and fro needs this, <see cref="DoMove"/> and <see cref="Loop"/> on the first frame.</summary>
    public bool ShouldUseTweens { get; set; }

    public bool DoMove { get; set; }

    public Vector3 DoMoveStartPos { get; set; }

    public Vector3 DoMoveEndPos { get; set; }

    /// <summary>Seconds for one way of the move.</summary>
    public float TimeDurationOfMove { get; set; }

    public bool Loop { get; set; }

    protected override void OnEnable()
    {
        if (ShouldUseTweens && DoMove && Loop)
            Run(MoveToAndFro());
    }

    protected override void OnUpdate()
    {
        if (!IsAnimated)
            return;

        if (IsRotating)
            Node.Rotate(RotationAngle * RotationSpeed * Time.Delta);
        if (IsFloating)
            Bob();
        if (IsScaling)
            Pulse();
    }

    private void Bob()
    {
        // The step is per frame while the turns go by game time, so in a pause it would drift off without end.
        if (Time.Delta == 0f)
            return;

        _floatTimer += Time.Delta;
        Node.Position += Node.Forward * FloatSpeed;
        if (_floatTimer < FloatRate)
            return;

        if (_goingUp)
            FloatSpeed = -FloatSpeed;
        (_goingUp, _floatTimer) = (!_goingUp, 0f);
    }

    private void Pulse()
    {
        _scaleTimer += Time.Delta;
        var goal = _scalingUp ? EndScale : StartScale;
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, goal, float.Clamp01(ScaleSpeed * Time.Delta));
        if (_scaleTimer >= ScaleRate)
            (_scalingUp, _scaleTimer) = (!_scalingUp, 0f);
    }

    private IEnumerable<Wait> MoveToAndFro()
    {
        while (true)
        {
            Node.LocalMoveTo(DoMoveEndPos, TimeDurationOfMove)
                .Then(() => Node.LocalMoveTo(DoMoveStartPos, TimeDurationOfMove));
            yield return Wait.Seconds(2f * TimeDurationOfMove);
        }
    }
}
