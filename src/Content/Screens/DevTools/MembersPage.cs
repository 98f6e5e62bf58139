/*
 * Builds the members editor: a scrolling list over a fixed footer, plus a hidden message page that
 * the share button opens. The editor receives templates for titles, subtitles and spaces and a
 * function that builds the row for one field. A row carries a widget of every supported kind, and
 * Bind connects their events to the row's change and write methods. Strip supplies the two-tone
 * background here and also the spacer of the cohort page.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.DevTools.Members;
using Tovra.Game.DevTools.Picker;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The members editor's page and its rows.</summary>
internal static class MembersPage
{
    /// <summary>
    /// Button height plus a margin above and below. The list's bottom inset uses it, so the last
    /// row is not hidden behind the footer.
    /// </summary>
    private const float FooterHeight = Tool.RowHeight + 2f * Tool.Margin;
    private const float WidgetHeight = 88f;

    public static MembersEditor Build(ColorPicker picker, Node notification)
    {
        var page = new RectNode("Members").Stretch();
        var list = page.Add(Tool.List(gap: 4f, padding: 0f).Stretch(new Insets(0f, 0f, 0f, FooterHeight)));
        // Member needs the access, the field and the shared picker, so it is passed as a lambda
        // that captures the picker, unlike the argument-free templates beside it.
        var editor = page.Attach(
            new MembersEditor
            {
                Content = list.Content,
                ElementVariable = (access, field) => Member(access, field, picker),
                Title = new(Title),
                Subtitle = new(Subtitle),
                Space = new(() => Strip(Canvas.Width, Tool.Gap)),
                Notification = notification,
            }
        );

        // Added to the page last, so that once active it covers both list and footer. The share
        // button only activates it.
        var message = MessagePage.Build().Hidden().Node;
        page.Add(
            Tool.Row(
                    Tool.Button("Reset all", editor.ResetAll, Tool.Bad),
                    Tool.Button("Share changes", () => message.Active = true, Tool.Accent)
                )
                .At(Align.Bottom, 0f, Tool.Margin)
        );
        page.Add(message);
        return editor;
    }

    public static Background Strip(float width, float height)
    {
        // The ground tint is just the starting colour; the Background holds the even and odd row
        // colours.
        var image = Kit.Shape(null).Tinted(Tool.Ground).Sized(width, height);
        return image.Attach(
            new Background
            {
                Image = image,
                Color01 = Tool.EvenRow,
                Color02 = Tool.OddRow,
            }
        );
    }

    private static ElementTitle Title()
    {
        var bar = Kit.Shape(null).Tinted(Tool.Raised).Sized(Canvas.Width, Tool.RowHeight);
        // Two chevrons share one place and only the first starts visible. It is turned by 90
        // degrees, so the two point in different directions.
        var fold = bar.Add(Kit.Icon(Icons.Chevron, 48f).At(Align.Right, -Tool.Margin)).Node;
        var unfold = bar.Add(Kit.Icon(Icons.Chevron, 48f).At(Align.Right, -Tool.Margin).Hidden()).Node;
        fold.LocalEulerAngles = Vector3.UnitZ * 90f;

        var title = bar.Attach(
            new ElementTitle
            {
                Text = bar.Add(Tool.Text(size: 42f)),
                Fold = fold,
                Unfold = unfold,
            }
        );
        Tool.Pressable(bar).OnClick(title.Interact);
        return title;
    }

    private static ElementText Subtitle()
    {
        var note = Tool.Note("");
        return note.Attach(new ElementText { Text = note });
    }

    /// <summary>The name and the reset button stand over the widget.</summary>
    private static ElementMember Member(ScriptAccess access, ComponentField field, ColorPicker picker)
    {
        // Of the 196 height, the head takes 12 to 80 and the widgets the 88 above the bottom gap.
        // Keep the sum in mind when changing any of these.
        var strip = Strip(Canvas.Width, 196f).Image;
        var head = strip.Add(new RectNode("Head").Dock(Align.Top, 68f, 12f, Tool.Margin));
        var reset = head.Add(Tool.Slab(Tool.Raised).Dock(Align.Right, 340f));
        reset.Node.Name = "Reset button";
        reset.Add(Tool.Text("Reset", 28f).Tinted(Tool.Muted).Dock(Align.Left, 90f, Tool.Gap));

        // The row lays its children out in the order they are added: swatch and vectors first,
        // then slider, field and choice as the initialiser runs. Reordering the initialiser
        // therefore moves widgets. The toggle is added to the strip instead and stands outside
        // this row.
        var widgets = strip.Add(Tool.Row().Sized(Tool.Width, WidgetHeight).At(Align.Bottom, 0f, Tool.Gap));
        var swatch = widgets.Add(Tool.Slab(Color.White));
        swatch.Node.Name = "Colour button";
        var vectors = widgets.Add(Tool.Row());

        // The label's right inset of 356 is the reset button's 340 plus 16, which keeps long names
        // off the button. The ResetButton member is the text inside the button, not the pressable
        // slab. The vector fields are created in the order X, Y, Z, W, and Bind relies on their
        // position.
        var row = strip.Attach(
            new ElementMember
            {
                ScriptAccess = access,
                Field = field,
                Label = head.Add(Tool.Text(size: 34f).Stretch(new Insets(0f, 0f, 356f, 0f))),
                ResetButton = reset.Add(
                    Tool.Text(size: 30f).Aligned(Align.Right).Stretch(new Insets(112f, 0f, Tool.Gap, 0f))
                ),
                Slider = widgets.Add(Tool.Slider("Value slider", Tool.Slab(Tool.Sunken))),
                InputField = widgets.Add(Tool.Field("Value field")),
                Dropdown = widgets.Add(Tool.DropDown("Value choice")),
                Toggle = strip.Add(Tool.Toggle("Value toggle").At(Align.BottomLeft, Tool.Margin, Tool.Margin)),
                ColorButton = swatch.Attach(new ColorButton { ColorPicker = picker, Image = swatch }),
                VectorManager = vectors.Attach(
                    new VectorManager
                    {
                        Vectors =
                        [
                            .. "XYZW".Select(axis => vectors.Add(Tool.Field($"{axis} field", TextFilter.Number))),
                        ],
                    }
                ),
            }
        );
        Tool.Pressable(reset).OnClick(row.Reset);
        Tool.Pressable(swatch).OnClick(row.ColorButton.OnClick);
        Bind(row);
        return row;
    }

    /// <summary>
    /// Where a control has both a change and a write handler, the change is added first, so that
    /// the write comes after the new value is taken over; keep that order. Typing triggers only
    /// OnValueChangedByte, and the write waits until editing ends. The toggle and the choice have
    /// no change step and write directly.
    /// </summary>
    private static void Bind(ElementMember row)
    {
        row.Toggle.Changed.Add(_ => row.WriteInputField());
        row.Dropdown.Changed.Add(_ => row.WriteInputField());
        row.Slider.Changed.Add(_ => row.ChangeFromSlider());
        row.Slider.Changed.Add(_ => row.WriteInputField());
        row.InputField.Changed.Add(_ => row.OnValueChangedByte());
        row.InputField.EditEnded.Add(_ => row.ChangeFromInputField());
        row.InputField.EditEnded.Add(_ => row.WriteInputField());
        // The index is the component's position, 0 for X up to 3 for W. It is a fresh variable in
        // each pass, so every handler keeps its own.
        foreach (var (index, field) in row.VectorManager.Vectors.Index())
        {
            field.EditEnded.Add(_ => row.ChangeFromVector(index));
            field.EditEnded.Add(_ => row.WriteInputField());
        }
    }
}
