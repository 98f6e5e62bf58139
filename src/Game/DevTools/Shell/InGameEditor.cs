using Tovra.Game.Core.Common;
using Tovra.Game.Core.Screens;
using Tovra.Game.DevTools.Members;
using Tovra.Game.DevTools.Menus;
using Tovra.Platform.Devices;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Shell;

/// <summary>The root of the developer overlay. The game stands still while its menu is open.</summary>
public sealed class InGameEditor : SingletonMB<InGameEditor>
{
    private const int AboveTheGame = 29999;

    private float _normalTimeScale = 1f;

    public required IGEData Data { get; init; }
    public required MainMenu MainMenu { get; init; }
    public required IGEBubbleButton BubbleButton { get; init; }
    public required IGEHidePanel HidePanel { get; init; }

    /// <summary>The network was reachable when the overlay started.</summary>
    public bool CanChat { get; private set; }

    /// <summary>Whether the members editor has a widget for values of that type.</summary>
    public static bool IsCompatible(Type type) => ElementMember.WidgetFor(type) is not null;

    /// <summary>Brings the bubble, which then stays.</summary>
    public void TryShow(bool appear)
    {
        if (appear)
            BubbleButton.Node.Active = true;
    }

    public void OpenInGameEditor()
    {
        (_normalTimeScale, Time.Scale) = (Time.Scale, 0f);
        MainMenu.Node.Active = true;
        MainMenu.OpenLastMenu();
    }

    public void CloseInGameEditor()
    {
        Log.Warning($"Closing IGE {NumberText.Of(_normalTimeScale)}");
        MainMenu.Node.Active = false;
        Time.Scale = 1f;

        // The battle goes on now, so a pause menu would only hide it.
        Stage.Find<GamePlayScreen>()?.PauseClicked(false);
    }

    protected override void OnCreate()
    {
        if (Data.ForceUnActivation)
        {
            Node.Active = false;
            return;
        }
        if (!SurviveAsOnlyInstance())
            return;

        Pellix.DebugPanelStateChanged.Listen(this, TryShow);
        HidePanel.Node.Active = true;
        Node.Require<Canvas>().SortOrder = AboveTheGame;
        CanChat = Web.IsReachable;

        foreach (var script in Stage.FindAll<ScriptAccess>())
            MainMenu.MembersEditor.AddNewScript(script);
    }

    // A level jump or a boss's death sets the time going again, and the game would play on unseen.
    protected override void OnLateUpdate()
    {
        if (MainMenu.Node.Active)
            Time.Scale = 0f;
    }
}
