using Tovra.Game.Core.Common;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>While it is enabled, keeps a label at what is left of the running unlock.</summary>
public sealed class UnlockCountdown : Component
{
    private readonly SecondTicker _ticker = new();

    public required Label Text { get; init; }

    protected override void OnEnable()
    {
        _ticker.Reset();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var left = ChestsManager.Required.TimeBeforeUnlockIsReady();
        if (left > TimeSpan.Zero && _ticker.HasTicked(left))
            Text.Text = left.ToTimerString();
    }
}
