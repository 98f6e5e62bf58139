/*
 * Checks the money at each update, but rewrites the label only when it changed.
 */
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Menu;

/// <summary>A plain label of the player's coins.</summary>
public sealed class MoneyBarView : Component
{
    /// <summary>
    /// Null before the first update, so even zero gets written.
    /// </summary>
    private int? _shown;

    public required Label Text { get; init; }

    protected override void OnUpdate()
    {
        if (_shown != ChestsManager.Money)
            Text.Text = $"{_shown = ChestsManager.Money}";
    }
}
