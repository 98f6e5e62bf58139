/*
 * Builds the gear button and the settings popup that holds three switches, a consent row, a Done
 * button and two legal links. Switch and Row make the rows, List stacks them, and Popup places the
 * list in a box sized for their number. Controls that change or close something pass through
 * Handled, which gives them the component that acts on them; the legal links are wired by click
 * instead.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Core.SettingsPopup;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

internal static class SettingsViews
{
    /// <summary>
    /// One array serves both colour components of a row, the one on its background and the one on
    /// its icon plate, so a change here reaches all the rows.
    /// </summary>
    private static readonly SettingsThemeData[] Themes = [new(Color.Hex(0x111840, 0.45f), Color.Hex(0x4A62B8))];

    /// <summary>The gear that opens the settings.</summary>
    public static KitButton Gear() => Handled(Kit.IconButton(Icons.Gear), new SettingsButton());

    public static PopUpSettings Popup()
    {
        var popup = Kit.Popup("Settings", closable: true, Tone.Neutral);
        Handled(popup.Close, new CloseSettingsButton());

        var consent = Kit.Button("Consent", Tone.Neutral, width: 250f, height: 90f);
        RectNode[] rows =
        [
            Switch("Sound", Icons.Sound, new SoundToggle()),
            Switch("Music", Icons.Music, new MusicToggle()),
            Switch("Vibration", Icons.Vibration, new HapticToggle()),
            Row("Privacy", Icons.Privacy, Handled(consent, new WithdrawConsentButton()).At(Align.Right, -20f)),
        ];
        // The height comes from the number of rows, so a row added to the array above also makes
        // room for itself.
        popup.Add(Kit.Box(Kit.ContentWidth, SettingsList.HeightFor(rows.Length))).Add(List(rows));
        popup.Add(LegalLinks());
        return popup.Attach(new PopUpSettings());
    }

    private static SettingsList List(RectNode[] rows)
    {
        // The box starts with no height. Rows hang from its top edge and Done from its bottom
        // edge, so the height it is later given decides the space between them. Row 0 lies at the
        // top, and row 2 lies two steps of ElementHeight plus ElementOffset lower.
        var list = Kit.Box(Kit.ContentWidth, 0f, "Settings list");
        foreach (var (index, row) in rows.Index())
            list.Add(row).At(Align.Top, y: -index * (SettingsList.ElementHeight + SettingsList.ElementOffset));

        var done = Kit.Button("Done", Tone.Confirm, width: 400f, height: SettingsList.ElementHeight);
        list.Add(Handled(done, new CloseSettingsButton())).At(Align.Bottom, y: -14f);
        return list.Attach(new SettingsList());
    }

    private static RectNode Switch(string name, Sprite icon, ToggleHandler handler)
    {
        var toggle = Handled(Kit.Toggle(), handler).At(Align.Right, -50f);
        toggle.Node.Name = $"{name} switch";
        return Row(name, icon, toggle);
    }

    private static RectNode Row(string name, Sprite icon, ISceneObject control)
    {
        var row = Kit.Well(height: SettingsList.ElementHeight);
        row.Attach(new MainSettingsColor { ThemesData = Themes });
        row.Attach(new ListElement());

        var plate = row.Add(Kit.Shape(Art.Rounded).Sized(94f).At(Align.Left, 8f));
        plate.Attach(new SecondarySettingsColor { ThemesData = Themes });
        plate.Add(Kit.Icon(icon, 78f));
        row.Add(Kit.Label(name, TextSize.Large).Aligned(Align.Left).Dock(Align.Left, 380f, inset: 128f));
        row.Add(control);
        return row.Rect;
    }

    private static RectNode LegalLinks()
    {
        var row = Kit.Row();
        // Attached before the buttons are made, because their click handlers are its methods.
        var links = row.Attach(new EulaScript());
        row.Add(Kit.Button("Privacy Policy", Tone.Dark, width: 386f, height: 90f)).OnClick(links.OnEulaClicked);
        row.Add(Kit.Button("Terms of Use", Tone.Dark, width: 386f, height: 90f)).OnClick(links.OnTermsClicked);
        return row;
    }

    /// <summary>
    /// Returns the control in its own type, so that callers can go on placing it or hand it back as
    /// a KitButton.
    /// </summary>
    private static T Handled<T>(T control, SettingsHandler handler)
        where T : ISceneObject
    {
        control.Node.Attach(new ListSubElement());
        control.Node.Attach(handler);
        return control;
    }
}
