namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>While it is enabled, keeps a label at what is left of the running unlock.</summary>
public sealed class UnlockCountdown : Component
{
    private long _shownSeconds;

    public required Label Text { get; init; }

    protected override void OnEnable()
    {
        _shownSeconds = -1;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var left = ChestsManager.Required.TimeBeforeUnlockIsReady();
        if (left <= TimeSpan.Zero || (long)left.TotalSeconds == _shownSeconds)
            return;

        _shownSeconds = (long)left.TotalSeconds;
        Text.Text = left.ToTimerString();
    }
}
