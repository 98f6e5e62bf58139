using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Shell;

/// <summary>Builds the developer overlay when the SDK's debug panel first shows, so that a player never pays for it.</summary>
public sealed class OverlayLauncher : Component
{
    /// <summary>Builds the editor, and after it whatever fills its menus.</summary>
    public required IReadOnlyList<Func<ISceneObject>> Roots { get; init; }

    protected override void OnCreate()
    {
        Node.SurviveSceneLoads();
        Pellix.DebugPanelStateChanged.Listen(this, Launch);
    }

    private void Launch(bool shown)
    {
        if (!shown)
            return;

        foreach (var build in Roots)
            Stage.Add(build());
        InGameEditor.Instance?.TryShow(true);
        Node.Destroy();
    }
}
