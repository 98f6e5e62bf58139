/*
 * Keeps the developer's colours both as swatch nodes under Content and as numbered Prefs entries,
 * Swatch0, Swatch1 and so on. The first frame reads the entries back, and from then on adding,
 * removing and saving keep each swatch's index equal to its place in the list. In delete mode the
 * update checks what lies under a held pointer, and leaves the mode when no swatch is there.
 */
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Picker;

/// <summary>The colours that the developer has saved. The store always holds them in order, without a gap.</summary>
public sealed class SwatchLibrary : Component
{
    private const string SwatchKey = "Swatch";
    private const int LastPosition = 1000;

    private readonly List<Swatch> _swatches = [];
    private readonly List<Node> _hits = [];

    public static Signal OnDeleteMode => field ??= new();

    public static Signal OnNormalMode => field ??= new();

    public required ColorPicker ColorPicker { get; init; }
    public required Node Content { get; init; }
    public required Template<Swatch> SwatchTemplate { get; init; }

    /// <summary>A tap deletes a swatch instead of applying it.</summary>
    public bool DeleteMode { get; private set; }

    public static string KeyOf(int position) => $"{SwatchKey}{position}";

    public static bool CheckForSwatches(List<Node> hits) => hits.Exists(static hit => hit.Get<Swatch>() is not null);

    public void SwitchMode()
    {
        SaveSwatches();
        DeleteMode = !DeleteMode;
        (DeleteMode ? OnDeleteMode : OnNormalMode).Raise();
    }

    /// <summary>
    /// Appends without clearing the list, so it needs an empty one. Reading stops at the first
    /// missing key. With three entries of which Swatch1 is damaged, two swatches are listed and
    /// Swatch2 is deleted.
    /// </summary>
    public void RefreshSavedSwatches()
    {
        var stored = 0;
        for (; stored <= LastPosition && Prefs.Has(KeyOf(stored)); stored++)
            RefreshSavedSwatch(Prefs.GetString(KeyOf(stored)));

        // The swatches behind a damaged entry have moved up.
        for (var i = _swatches.Count; i < stored; i++)
            Prefs.Delete(KeyOf(i));
    }

    public void RefreshSavedSwatch(string text)
    {
        if (HSVA.FromJSon(text) is { } hsva)
            AddSwatch(hsva);
    }

    public void AddSwatch(HSVA hsva)
    {
        var swatch = SwatchTemplate.Spawn(Content);
        swatch.SetUpSwatch(this, hsva);
        _swatches.Add(swatch);
        swatch.SetIndex(_swatches.Count - 1);
    }

    public void AddButton() => AddSwatch(ColorPicker.Hsva);

    public void Remove(Swatch swatch)
    {
        _swatches.Remove(swatch);
        swatch.Node.Destroy();
        // Count is already one lower here, so this is the old last key: removing one of three
        // deletes Swatch2, and the others are renumbered 0 and 1.
        Prefs.Delete(KeyOf(_swatches.Count));
        SaveSwatches();
    }

    public void SaveSwatches()
    {
        for (var i = 0; i < _swatches.Count; i++)
            _swatches[i].SetIndex(i);
        Prefs.Save();
    }

    protected override void OnFirstFrame() => RefreshSavedSwatches();

    protected override void OnUpdate()
    {
        if (!DeleteMode || !Pointer.IsHeld)
            return;

        UIInput.Raycast(Pointer.Position, _hits);
        if (!CheckForSwatches(_hits))
            SwitchMode();
    }

    protected override void OnQuit() => SaveSwatches();
}
