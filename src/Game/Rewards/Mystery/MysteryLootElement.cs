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

    public bool Revealed { get; private set; }

    public void Cover()
    {
        ShowFace(revealed: false);
        QuantityText.Text = "";
        QuantityParent.Active = false;
    }

    public void Reveal(Sprite icon, int amount)
    {
        RewardIcon.Sprite = icon;
        QuantityText.Text = $"+{amount}";
        QuantityParent.Active = amount > 1;
        ShowFace(revealed: true);
    }

    private void ShowFace(bool revealed) =>
        (Revealed, RevealDock.Active, HiddenDock.Active) = (revealed, revealed, !revealed);
}
