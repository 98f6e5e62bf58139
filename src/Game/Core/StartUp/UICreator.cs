using Tovra.Game.Core.Common;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.StartUp;

/// <summary>Makes the long-lived managers and every screen, once, at start-up. The screens are its children.</summary>
public sealed class UICreator : SingletonMB<UICreator>
{
    /// <summary>Every screen, each once; later ones are drawn above earlier ones.</summary>
    public required IReadOnlyList<ScreenTemplate> Screens { get; init; }

    /// <summary>Made before the screens; each keeps itself across scene loads.</summary>
    public required IReadOnlyList<Func<ISceneObject>> ManagersToCreate { get; init; }

    /// <summary>Made last, so that it is drawn above every screen.</summary>
    public required Func<TutorialHighlightScreen> HighlightTutorial { get; init; }

    public void InstantiateAllScreens()
    {
        foreach (var buildManager in ManagersToCreate)
            Stage.Add(buildManager());

        foreach (var screen in Screens)
            Node.Add(screen.Build());

        Node.Add(HighlightTutorial());
        Node.SetTagsRecursive(Node.Tag);
    }

    protected override void OnCreate() => Node.SurviveSceneLoads();
}
