using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Screens;

/// <summary>The short cheer over the death of a level's last enemy.</summary>
public sealed class VictoryScreen : BaseScreen
{
    private const float LingerSeconds = 3f;

    /// <summary>What makes way at once for the mystery loot.</summary>
    public required IReadOnlyList<Node> UIElements { get; init; }

    public override void Show()
    {
        UIElements.SetActive(true);
        base.Show();
    }

    public async Task TryHide()
    {
        UIElements.SetActive(false);
        await UsefulExtensions.WaitSeconds(LingerSeconds);
        Hide();
    }

    protected override void OnFirstFrame()
    {
        UIEvents.OnShowVictoryScreen.Listen(this, Show);
        UIEvents.OnHideVictoryScreen.Listen(this, Hide);
        UIEvents.OnMysteryLoot.Listen(this, _ => TryHide().Forget());
        GameEvents.OnGameLost.Listen(this, Hide);
        GameEvents.OnLoadingSceneStarted.Listen(this, Hide);
        Hide();
    }
}
