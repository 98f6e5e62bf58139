using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tweening;

/// <summary>The tweens of nodes and of whatever fades. Angles are Euler degrees.</summary>
public static class Tweens
{
    /// <summary>Kills every tween whose target this is.</summary>
    public static void KillTweens(this ISceneObject target, bool complete = false) =>
        Engine.Current.Tweens.KillAllOn(target, complete);

    public static Tween FadeTo(this IFadable target, float alpha, float seconds) =>
        target.TweenValue(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    /// <summary>Tweens any number of the target from what it is when the tween begins.</summary>
    public static Tween TweenValue(
        this ISceneObject target,
        Func<float> get,
        Action<float> set,
        float to,
        float seconds
    ) => From(target, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>Tweens any colour of the target from what it is when the tween begins.</summary>
    public static Tween TweenValue(
        this ISceneObject target,
        Func<Color> get,
        Action<Color> set,
        Color to,
        float seconds
    ) => From(target, seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            From(node, seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, position, t));

        public Tween MoveXTo(float x, float seconds) =>
            node.AxisTo(() => node.Position, value => node.Position = value, 0, x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            node.AxisTo(() => node.Position, value => node.Position = value, 1, y, seconds);

        public Tween MoveZTo(float z, float seconds) =>
            node.AxisTo(() => node.Position, value => node.Position = value, 2, z, seconds);

        public Tween LocalMoveTo(Vector3 position, float seconds) =>
            From(
                node,
                seconds,
                () => node.LocalPosition,
                (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t)
            );

        public Tween LocalMoveYTo(float y, float seconds) =>
            node.AxisTo(() => node.LocalPosition, value => node.LocalPosition = value, 1, y, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            From(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

        /// <summary>Turns each world angle the shortest way to its target.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) =>
            From(node, seconds, () => node.EulerAngles, (from, t) => node.EulerAngles = LerpAngles(from, angles, t));

        /// <summary>Turns each local angle the shortest way to its target.</summary>
        public Tween LocalRotateTo(Vector3 angles, float seconds) =>
            From(
                node,
                seconds,
                () => node.LocalEulerAngles,
                (from, t) => node.LocalEulerAngles = LerpAngles(from, angles, t)
            );

        /// <summary>Turns about the node's own axes by that much, whole turns included.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) =>
            From(
                node,
                seconds,
                () => node.LocalRotation,
                (from, t) => node.LocalRotation = from * Quaternion.Euler(angles * t)
            );

        /// <summary>Moves to the position in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, int jumps = 1) =>
            From(
                node,
                seconds,
                () => node.Position,
                (from, t) =>
                {
                    var arc = t * Math.Max(1, jumps) % 1f;
                    node.Position = Vector3.Lerp(from, position, t) + Vector3.Up * (4f * height * arc * (1f - arc));
                }
            );

        /// <summary>Swings the scale out by <paramref name="punch"/> and lets it settle back.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far, 0..1, it swings to the other side.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            node.Punched(
                () => node.LocalScale,
                (from, swing) => node.LocalScale = from + punch * swing,
                seconds,
                vibrato,
                elasticity
            );

        /// <summary>Swings the rotation out by <paramref name="punch"/> and lets it settle back.</summary>
        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            node.Punched(
                () => node.LocalRotation,
                (from, swing) => node.LocalRotation = from * Quaternion.Euler(punch * swing),
                seconds,
                vibrato,
                elasticity
            );

        /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis, fading out.</summary>
        /// <param name="randomness">Degrees by which the axes may fall out of step; at 0 the shake is along one line.</param>
        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90f)
        {
            var phases = Rng.Cosmetic.OnUnitSphere() * float.DegreesToRadians(randomness);
            var angle = MathF.PI * MathF.Max(2f, seconds * vibrato);
            return From(
                    node,
                    seconds,
                    () => node.LocalPosition,
                    (from, t) =>
                        node.LocalPosition = from + strength * Vector3.Sin(phases + new Vector3(angle * t)) * (1f - t)
                )
                .Eased(Ease.Linear);
        }
    }

    extension(RectNode rect)
    {
        public Tween AnchorMoveTo(Vector2 position, float seconds) =>
            From(
                rect,
                seconds,
                () => rect.AnchoredPosition,
                (from, t) => rect.AnchoredPosition = Vector2.Lerp(from, position, t)
            );
    }

    /// <summary>Tweens one axis (0 = x, 1 = y, 2 = z) of a vector of the target, leaving the others as they are.</summary>
    private static Tween AxisTo(
        this ISceneObject target,
        Func<Vector3> get,
        Action<Vector3> set,
        int axis,
        float to,
        float seconds
    ) =>
        target.TweenValue(
            () => get()[axis],
            value =>
            {
                var vector = get();
                vector[axis] = value;
                set(vector);
            },
            to,
            seconds
        );

    /// <summary>Swings a value of the target out and lets it settle back; the swing runs from about 1 to 0.</summary>
    private static Tween Punched<T>(
        this ISceneObject target,
        Func<T> get,
        Action<T, float> apply,
        float seconds,
        int vibrato,
        float elasticity
    ) =>
        From(target, seconds, get, (from, t) => apply(from, Swing(t, seconds * vibrato, elasticity)))
            .Eased(Ease.Linear);

    private static Tween From<T>(ISceneObject target, float seconds, Func<T> readStart, Action<T, float> apply) =>
        Tween.Of(
            target,
            seconds,
            () =>
            {
                var start = readStart();
                return t => apply(start, t);
            }
        );

    private static Vector3 LerpAngles(Vector3 from, Vector3 to, float t) =>
        from
        + new Vector3(float.DeltaAngle(from.X, to.X), float.DeltaAngle(from.Y, to.Y), float.DeltaAngle(from.Z, to.Z))
            * t;

    /// <summary>A dying oscillation whose first swing reaches about 1 and which ends at 0.</summary>
    private static float Swing(float t, float swings, float elasticity)
    {
        var count = MathF.Max(2f, MathF.Floor(swings));
        var value = MathF.Sin(t * count * MathF.PI) * (1f - t) / (1f - 0.5f / count);
        return value < 0f ? value * elasticity : value;
    }
}
