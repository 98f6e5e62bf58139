namespace Tovra.Game.Store.Shop;

/// <summary>A few coins for a video.</summary>
public sealed class IAPRVCoins : Component
{
    private const float IconSize = 100f;
    private const float ScatterRadius = 200f;

    public int Amount { get; init; } = 30;
    public required Label Text { get; init; }

    public void OnClicked() => Pellix.ShowRewardedVideo("IAPRVCoins", OnRVDone);

    protected override void OnCreate() => Text.Text = $"{Amount}";

    private void OnRVDone(bool success)
    {
        if (!success)
            return;

        DataManager.ModifyCoins(Amount, SourceTags.IAPRVCoins);
        OldGenericRewardAnimator.Instance?.AnimateCurrency(
            qty: Amount,
            steps: Amount,
            origin: null,
            destination: null,
            size: new Vector2(IconSize),
            circleSize: ScatterRadius
        );
    }
}
