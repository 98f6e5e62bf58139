/*
 * Offers properties of many types, and methods that write to the log, for trying out the overlay.
 * Nothing in the class reads the properties back. Apart from them it registers one button for
 * jumping ahead in the levels.
 */
using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Samples;

/// <summary>One field of each kind that the members editor shows.</summary>
public sealed class TestObjectScript : Component
{
    public MyEnum MyEnum { get; set; }
    public string String { get; set; } = "";
    public int Integer { get; set; }
    public float Float { get; set; }
    public bool Bool { get; set; }
    public Color Color { get; set; }
    public Color Color2 { get; set; }
    public Color Color3 { get; set; }
    public Vector2 Vector2 { get; set; }
    public Vector3 Vector3 { get; set; }
    public Vector4 Vector4 { get; set; }
    public byte Byte { get; set; }

    public void CallBack(string text) => Log.Info($"CallBack {text}");

    public void ButtonEvent() => Log.Info("ButtonPressed");

    public void RestartEvent()
    {
        Log.Info("Restart");
        Stage.LoadAlone(SceneNames.StartUp);
    }

    /// <summary>
    /// The level is read when the button is pressed, not when it is registered: at level 7 a press
    /// asks for 12, and the next one for 17.
    /// </summary>
    protected override void OnCreate() =>
        LevelsEvents.Events.Add(
            new CustomButtonData("Add 5 levels", () => LevelsEvents.SetValue(LevelsEvents.CurrentLevel + 5))
        );
}
