using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Mystery;

/// <summary>One of the hidden rewards to pick from.</summary>
public sealed class MysteryLootElement : Component
{
    public required Node HiddenDock { get; init; }
    public required Node RevealDock { get; init; }
    public required Image RewardIcon { get; init; }
    public required Label QuantityText { get; init; }
    public required Node QuantityParent { get; init; }

    /// <summary>Names a prize that comes one at a time, such as a chest, where no count is shown.</summary>
    public required Label PrizeName { get; init; }

    public required Node PrizeNameParent { get; init; }

    public bool Revealed { get; private set; }

    public void Cover()
    {
        ShowFace(revealed: false);
        QuantityText.Text = PrizeName.Text = "";
        QuantityParent.Active = PrizeNameParent.Active = false;
    }

    public void Reveal(Sprite icon, int amount, string? name = null)
    {
        RewardIcon.Sprite = icon;
        QuantityText.Text = $"+{amount}";
        QuantityParent.Active = amount > 1;
        PrizeName.Text = name ?? "";
        PrizeNameParent.Active = name is not null;
        ShowFace(revealed: true);
    }

    private void ShowFace(bool revealed) =>
        (Revealed, RevealDock.Active, HiddenDock.Active) = (revealed, revealed, !revealed);
}
