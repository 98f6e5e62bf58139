using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Picker;
using Tovra.Game.DevTools.Rows;
using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Cheats;

/// <summary>Keeps a button in the overlay's events menu for as long as its own node lives.</summary>
public sealed class CustomInGameButton : Component
{
    private bool _firstLoad;

    public CustomButtonData CustomButtonData { get; init; } = new("New Button", null);

    private static CustomButtonsArea? Area => InGameEditor.Instance?.MainMenu.EventsMenu.CustomButtonsArea;

    /// <summary>Gives the button a colour of its own, once.</summary>
    public void FirstLoad()
    {
        if (_firstLoad)
            return;

        _firstLoad = true;
        CustomButtonData.BackgroundColor = new HSVA(
            Rng.Cosmetic.Value(),
            1f,
            Rng.Cosmetic.Range(0.5f, 1f),
            1f
        ).HSVAToColor();
    }

    protected override void OnCreate() => FirstLoad();

    protected override void OnFirstFrame() => Area?.AddElement(CustomButtonData);

    protected override void OnDestroy() => Area?.RemoveElement(CustomButtonData);
}
