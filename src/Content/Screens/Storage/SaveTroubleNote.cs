using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Storage;

/// <summary>
/// Says, for as long as the save cannot be written, that progress is not being saved, why, and in which folder. It
/// lets presses through.
/// </summary>
internal sealed class SaveTroubleNote : Component
{
    public const string Heading = "Progress is not being saved!";

    private string? _shown;

    public required KitCaption Note { get; init; }

    /// <summary>A box of the note's size, which holds the note while there is trouble and is empty otherwise.</summary>
    public static RectNode Build()
    {
        const float Width = 1040f;
        const float Height = 190f;
        var place = Kit.Box(Width, Height, "Save trouble");
        var note = place.Add(Kit.Toast(width: Width, height: Height).Hidden());
        note.Add(Kit.Label(Heading, TextSize.Large).Tinted(Palette.Enemy).Dock(Align.Top, 64f, 16f, 30f));
        note.Text.Stretch(new Insets(30f, 82f, 30f, 14f));
        place.Attach(new SaveTroubleNote { Note = note });
        return place;
    }

    protected override void OnUpdate()
    {
        var trouble = Prefs.WriteTrouble;
        if (ReferenceEquals(trouble, _shown))
            return;

        _shown = trouble;
        Note.Node.Active = trouble is not null;
        Note.Text.Text = trouble ?? "";
    }
}
