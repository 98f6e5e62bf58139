/*
 * Yields the root nodes that the rest of the game builds on. As an iterator it makes each node
 * when the caller asks for the next, so the order of the statements is the order of creation: the
 * loading overlay comes first, and configuration and audio exist before the screen creator.
 */
using Tovra.Content.Screens;
using Tovra.Content.Screens.DevTools;
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.StandIn;
using Tovra.Content.Sounds;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.StartUp;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Scenes;

/// <summary>The first scene: what must be there before the managers and screens are made. All of it stays.</summary>
internal static class StartUpScene
{
    public static IEnumerable<Node> Build()
    {
        yield return LoadingOverlay.Build().Node;
        yield return new Node("Configuration").Attach(new RemoteConfigLoader()).Node;
        yield return AudioObjects.Effects().Node;
        yield return AudioObjects.Music().Node;
        yield return ScreenCreator().Node;
        yield return SystemOverlay.Build();
        yield return DeveloperOverlay.Launcher();
    }

    /// <summary>
    /// Managers.All is a list of factories and HighlightOverlay.Build is passed as a delegate, so
    /// those objects are not made here; UICreator decides when to call them.
    /// </summary>
    private static UICreator ScreenCreator()
    {
        var root = Canvas.Create("Screens").Rect;
        root.Tag = Tags.Screen;
        return root.Attach(
            new UICreator
            {
                ManagersToCreate = Managers.All,
                Screens = ScreenCatalog.BackToFront,
                HighlightTutorial = HighlightOverlay.Build,
            }
        );
    }
}
