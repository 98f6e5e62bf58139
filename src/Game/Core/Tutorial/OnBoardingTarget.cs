/*
 * Pays for the first hit and plays the fall; IsHit turns later hits away.
 */
using System.Numerics;
using Tovra.Game.Core.Player;
using Tovra.Platform.Devices;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Tutorial;

/// <summary>A practice target: one hit knocks it over and pays a few coins.</summary>
public sealed class OnBoardingTarget : Component
{
    private const int Reward = 10;
    private const float FallDelay = 0.15f;
    private const float FallTime = 0.4f;

    public required Node Explosion { get; init; }

    public bool IsHit { get; private set; }

    public void OnArrowHit()
    {
        if (IsHit)
            return;

        IsHit = true;
        DataManager.AddCoinsDuringLevel(Reward);
        Haptics.Medium();

        Node.Children[0].Active = false;
        // OnBoardingManager waits until a stage has no children, so detaching counts the target as
        // done at once, not when it is destroyed.
        Node.SetParent(null);
        Node.Destroy(2f);

        // The fall runs from 0.15 to 0.55 s and the shrinking from 1 to 1.4 s, both before the
        // node goes at 2 s.
        Node.ScaleTo(0f, FallTime).Delayed(1f);
        Node.MoveYTo(Node.Position.Y - 2f, FallTime).Delayed(FallDelay).Then(Explosion.Reactivate);
        Node.RotateBy(new Vector3(-90f, 0f, 0f), FallTime).Delayed(FallDelay);
    }
}
