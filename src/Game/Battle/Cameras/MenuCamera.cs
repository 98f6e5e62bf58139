using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Platform.Cameras;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Cameras;

/// <summary>The view behind the menus, from a level's load until its battle begins. The tutorial has none.</summary>
public sealed class MenuCamera : Component
{
    /// <summary>Above the weapon's camera and below the special views.</summary>
    private const int Priority = 9;

    public required VirtualCamera View { get; init; }

    protected override void OnCreate()
    {
        View.Priority = Priority;
        View.Enabled = DataManager.CurrentLevel != DataManager.TutorialLevel;
        GameEvents.OnGameStarted.Listen(this, () => View.Enabled = false);
    }
}
