using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Screens;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Chests.Views;

/// <summary>Reminds a player who presses play that a chest could be unlocking meanwhile, and starts it on the way.</summary>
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
        Title.Text = $"{config.Name} chest to unlock!";
        (_config, _index) = (config, index);
    }

    public override void Hide()
    {
        base.Hide();
        ChestEvents.ShowOnChestToOpenClosed();
    }

    /// <summary>Starts the chest's unlock, so that it counts down during the level, and plays.</summary>
    public void OnStartClicked()
    {
        Hide();
        if (_config is not null)
        {
            ChestsManager.Required.StartChestTimer(_index);
            ExtendedChestPopup.RefreshChestNotification();
        }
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
