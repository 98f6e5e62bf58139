namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>Reminds a player who presses play that a chest could be unlocking meanwhile.</summary>
public sealed class ChestToOpenPopup : BaseScreen
{
    private ChestConfig? _config;
    private int _index;

    public required Label Title { get; init; }
    public required Image Icon { get; init; }

    public void Show(ChestConfig config, int index)
    {
        Show();
        Icon.Sprite = config.IconClosed;
        Title.Text = $"{config.Name} chest ready!";
        (_config, _index) = (config, index);
    }

    public override void Hide()
    {
        base.Hide();
        ChestEvents.ShowOnChestToOpenClosed();
    }

    public void OnStartClicked()
    {
        Hide();
        GameManager.Play();
    }

    public void OnOpenClicked()
    {
        Hide();
        if (_config is not null)
            ChestEvents.ShowOnChestPopup(_config, _index);
    }

    public void OnCloseClicked() => Hide();

    protected override void OnCreate()
    {
        ChestEvents.OnHasChestToOpen.Listen(this, Show);
        base.Hide();
    }
}
