/*
 * Shows a saved colour and turns presses into actions on its library, which SetUpSwatch must
 * supply first. A press notes its start, and the release counts as a tap only if that start is
 * still there. OnUpdate clears it when a long press switches the mode, so the release that follows
 * does nothing.
 */
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Picker;

/// <summary>A saved colour. A tap applies or deletes it, and a long press switches between the two.</summary>
public sealed class Swatch : Component, IPressHandler
{
    private const float LongPressSeconds = 1f;

    private SwatchLibrary? _library;
    private HSVA _hsva = new(0f, 0f, 0f, 1f);
    /// <summary>
    /// Null when no press is running or a long press has used it up.
    /// </summary>
    private double? _pressedAt;

    public required Image Image { get; init; }
    public required Node DeletedImage { get; init; }

    /// <summary>
    /// Reads the mode from the library, because the mode signals only tell of later switches.
    /// </summary>
    public void SetUpSwatch(SwatchLibrary library, HSVA hsva) =>
        (_library, _hsva, Image.Color, DeletedImage.Active) = (library, hsva, hsva.HSVAToColor(), library.DeleteMode);

    /// <summary>Stores the colour under that position in the library.</summary>
    public void SetIndex(int index) => Prefs.SetString(SwatchLibrary.KeyOf(index), _hsva.ToJSon());

    public void ChangeColor() => _library?.ColorPicker.ChangeColor(_hsva);

    public void ShowDeletedImage() => DeletedImage.Active = true;

    public void HideDeletedImage() => DeletedImage.Active = false;

    /// <summary>
    /// Keeps the first time if a second press comes before the release.
    /// </summary>
    void IPressHandler.OnPress() => _pressedAt ??= Time.Elapsed;

    void IPressHandler.OnRelease(bool clicked)
    {
        var isTap = clicked && _pressedAt is not null;
        // Cleared on every release, even one that is no click, or OnUpdate would go on counting.
        _pressedAt = null;
        if (isTap && _library is { DeleteMode: true })
            _library.Remove(this);
        else if (isTap)
            ChangeColor();
    }

    protected override void OnCreate()
    {
        SwatchLibrary.OnNormalMode.Listen(this, HideDeletedImage);
        SwatchLibrary.OnDeleteMode.Listen(this, ShowDeletedImage);
    }

    protected override void OnUpdate()
    {
        if (_pressedAt is not { } start || Time.Elapsed - start <= LongPressSeconds)
            return;

        // Cleared before the switch, so holding on does not switch the mode again.
        _pressedAt = null;
        _library?.SwitchMode();
    }
}
