/*
 * Builds the tweens that move the chest and resets what they change. Wobble loops until its tweens
 * are killed and Squash leaves the chest enlarged, so PutAtRest has to run between motions and
 * before the chest is shown again.
 */
using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>How the chest of the opening screen moves.</summary>
public static class ChestMotions
{
    /// <summary>The local height at which the chest rests.</summary>
    public const float RestHeight = 150f;

    /// <summary>Rocks and hops, again and again, asking to be tapped.</summary>
    public static Tween Wobble(Node chest) =>
        Tween
            .Sequence(chest)
            .Insert(0f, Tilt(chest, -15f))
            .Insert(0.4f, Tilt(chest, 15f))
            .Insert(0.8f, Tilt(chest, 0f))
            .Insert(0f, chest.LocalMoveYTo(170f, 0.2f))
            .Insert(0.2f, chest.LocalMoveYTo(155f, 0.2f))
            .Insert(0.4f, chest.LocalMoveYTo(170f, 0.2f))
            .Insert(0.6f, chest.LocalMoveYTo(155f, 0.2f))
            .Insert(0.8f, chest.LocalMoveYTo(170f, 0.2f))
            .Insert(1f, chest.LocalMoveYTo(RestHeight, 0.2f))
            .AppendInterval(1f)
            .Eased(Ease.OutQuad)
            .Looped();

    /// <summary>Squashes and stretches as if about to burst, and ends a little larger.</summary>
    public static Tween Squash(Node chest) =>
        Tween
            .Sequence(chest)
            .Insert(0f, ScaleY(chest, 0.6f, 0.25f).Eased(Ease.InOutBack))
            .Insert(0f, ScaleX(chest, 1.2f, 0.15f).Eased(Ease.InOutBack))
            .Insert(0.15f, ScaleX(chest, 0.8f, 0.25f).Eased(Ease.OutBack))
            .Insert(0.25f, ScaleY(chest, 1.2f, 0.25f).Eased(Ease.OutBack))
            .Insert(0.4f, ScaleX(chest, 1.2f, 0.25f).Eased(Ease.OutBack))
            .Insert(0.5f, ScaleY(chest, 0.8f, 0.25f).Eased(Ease.OutBack))
            .Insert(0.65f, ScaleX(chest, 0.8f, 0.1f).Eased(Ease.OutBack))
            .Insert(0.75f, chest.ScaleTo(1.15f, 0.3f).Eased(Ease.OutBack));

    public static void PutAtRest(Node chest)
    {
        // The tweens go first, or a running one would overwrite the values set below.
        chest.KillTweens();
        chest.LocalPosition = chest.LocalPosition with { Y = RestHeight };
        chest.LocalRotation = Quaternion.Identity;
        chest.SetScale(1f);
    }

    /// <summary>
    /// The 0.4 seconds match the spacing of the tilts in Wobble, so each starts as the one before
    /// it ends. The last ends at 1.2 seconds, together with the last hop.
    /// </summary>
    private static Tween Tilt(Node chest, float degrees) => chest.LocalRotateTo(new Vector3(0f, 0f, degrees), 0.4f);

    /// <summary>
    /// Only X is replaced and the other axes are read afresh on each step, which lets this overlap
    /// with ScaleY in Squash without either undoing the other.
    /// </summary>
    private static Tween ScaleX(Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, to, seconds);

    private static Tween ScaleY(Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, to, seconds);
}
