using System.Numerics;
using Tovra.Content.Models.Enemies;
using Tovra.Content.Models.Figures;
using Tovra.Game.Battle.Enemies;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Templates.Enemies;

/// <summary>Lets a walker march, trudge or stand according to how fast it really gets on.</summary>
/// <remarks>Three clips in place of a playback speed keep a crowd on a few shared poses, and so on a few draws.</remarks>
internal sealed class Gait : Component
{
    private const float Interval = 0.15f;

    // Shares of the unit's full speed.
    private const float MarchesAbove = 0.42f;
    private const float StandsBelow = 0.07f;

    public required GroundUnit Unit { get; init; }
    public required PoseAnimator Animator { get; init; }

    private bool IsOnTheWay =>
        Unit.IsAlive && !Animator.IsPaused && Animator.Clip is FigureClip.Move or FigureClip.Stand or EnemyModel.Trudge;

    protected override void OnFirstFrame() => Run(KeepInStep());

    private IEnumerable<Wait> KeepInStep()
    {
        while (true)
        {
            var (from, since) = (Node.Position, Time.Elapsed);
            yield return Wait.Seconds(Interval);
            if (IsOnTheWay)
                Animator.Play(ClipFor(Vector3.Distance(from, Node.Position) / (float)(Time.Elapsed - since)));
        }
    }

    private int ClipFor(float speed) =>
        (speed / Unit.BaseMoveSpeed) switch
        {
            > MarchesAbove => FigureClip.Move,
            > StandsBelow => EnemyModel.Trudge,
            _ => FigureClip.Stand,
        };
}
