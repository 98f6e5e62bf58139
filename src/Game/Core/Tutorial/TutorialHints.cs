/*
 * Runs one routine, started on the first frame, that waits until the weapon may be controlled and
 * then steps through the hints. UntilHeld and UntilDragged each end once enough input has added
 * up, and only then does Teach swap one hint for the next.
 */
using System.Numerics;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Tutorial;

/// <summary>Shows how to play, one hint at a time, each until the player has done what it says.</summary>
public sealed class TutorialHints : Component
{
    private const float HoldSeconds = 0.7f;
    private const float DragDistance = 120f;
    private const float GoalSeconds = 3f;

    public required Node HoldToFire { get; init; }
    public required Node DragToAim { get; init; }
    public required DelayedDisabler Goal { get; init; }

    protected override void OnFirstFrame() => Run(Teach());

    private static IEnumerable<Wait> UntilHeld()
    {
        // Separate presses add up: 0.5 s, a release and another 0.3 s are enough.
        for (var held = 0f; held < HoldSeconds; held += Pointer.IsHeld ? Time.Delta : 0f)
            yield return Wait.NextFrame;
    }

    private static IEnumerable<Wait> UntilDragged()
    {
        for (var dragged = 0f; dragged < DragDistance; )
        {
            var from = Pointer.Position;
            yield return Wait.NextFrame;
            // The frame of a new press is left out, since the pointer may have jumped there from
            // where the last one ended. Path length counts, so moving back and forth adds up too.
            if (Pointer.IsHeld && !Pointer.WentDown)
                dragged += Vector2.Distance(from, Pointer.Position);
        }
    }

    private IEnumerable<Wait> Teach()
    {
        yield return Wait.Until(() => WeaponCreator.Required.ShouldControlWork);

        HoldToFire.Active = true;
        yield return Wait.For(UntilHeld());

        (HoldToFire.Active, DragToAim.Active) = (false, true);
        yield return Wait.For(UntilDragged());

        (DragToAim.Active, Goal.Node.Active) = (false, true);
        Goal.DisableAfterSeconds(GoalSeconds);
    }
}
