using System.Numerics;
using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Rewards.Experience;

/// <summary>Makes something that belongs to the castle spring up with it after a level-up.</summary>
public sealed class CastleLevelBounce : Component
{
    private Vector3 _initialScale;

    public required Node Target { get; init; }

    protected override void OnCreate()
    {
        _initialScale = Target.LocalScale;
        CardEvents.OnLevelUpAnim.Listen(this, Bounce);
    }

    private void Bounce()
    {
        Target.KillTweens();
        Target.SetScale(0f);
        Target.ScaleTo(_initialScale, 0.5f).Delayed(0.5f).Eased(Ease.OutBack);
    }
}
