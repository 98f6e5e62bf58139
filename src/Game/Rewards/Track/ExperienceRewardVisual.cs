/*
 * Shows one reward's icon and amount with the node for its state. The owner calls Fill to set the
 * reward and the click handler, and sets RewardState separately; a click only runs the handler, so
 * the new state has to come from the owner.
 */
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Track;

/// <summary>One reward's cell on the track.</summary>
public sealed class ExperienceRewardVisual : Component
{
    private Action? _onClicked;

    public required Image RewardIcon { get; init; }
    public required Label RewardAmount { get; init; }
    public required Button CollectButton { get; init; }
    public required Node Collected { get; init; }
    public required Node CanCollect { get; init; }
    public required Node Unavailable { get; init; }
    public required Node DayLocked { get; init; }

    public ExperienceRewardState RewardState
    {
        set
        {
            // Each node is compared with the same value, so turning one on turns the other three
            // off. The button can be pressed only in the CanCollect state.
            Unavailable.Active = value == ExperienceRewardState.Unavailable;
            CanCollect.Active = CollectButton.Interactable = value == ExperienceRewardState.CanCollect;
            Collected.Active = value == ExperienceRewardState.Collected;
            DayLocked.Active = value == ExperienceRewardState.DayLocked;
        }
    }

    public void Fill(ExperienceReward reward, Action onClicked) =>
        (RewardIcon.Sprite, RewardAmount.Text, _onClicked) = (reward.GetIcon(), reward.GetAmountString(), onClicked);

    /// <summary>
    /// Does nothing until Fill has supplied a handler.
    /// </summary>
    public void OnClick() => _onClicked?.Invoke();
}
