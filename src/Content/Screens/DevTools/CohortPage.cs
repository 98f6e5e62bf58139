/*
 * Builds the page that lists cohorts: two lines of notice, then a column that the attached menu
 * fills from two templates, a selectable row and a thin strip borrowed from the members page. The
 * column is added inside the initialiser, after the notes, and therefore stands below them.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.DevTools.Menus;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The overlay's list of cohorts.</summary>
internal static class CohortPage
{
    public static PellixMenu Build()
    {
        var page = Tool.List();
        // A choice outlives the start that made it, so say so where it is made.
        page.Add(Tool.Note("The chosen cohort plays from the next start, and stays:"));
        page.Add(Tool.Note("every later start plays it, unless --config names another."));
        return page.Attach(
            new PellixMenu
            {
                Content = page.Add(Kit.Column(0f)),
                ElementButtonSelection = new(Row),
                MiniSpace = new(() => MembersPage.Strip(Tool.Width, 4f)),
            }
        );
    }

    private static ElementButtonSelection Row()
    {
        var line = Kit.Shape(null).Tinted(Tool.OddRow).Sized(Tool.Width, 120f);
        // Three discs make a radio button: the 64 outline, a row-coloured disc inset by 6 that
        // leaves a ring, and a 36 dot inset by 14 as InnerCircle.
        var outline = line.Add(Kit.Shape(Art.Disc).Sized(64f).At(Align.Left, Tool.Margin));
        outline.Add(Kit.Shape(Art.Disc).Tinted(Tool.OddRow).Stretch(6f));
        var row = line.Attach(
            new ElementButtonSelection
            {
                ButtonText = line.Add(Tool.Text().Stretch(new Insets(116f, 0f, Tool.Margin, 0f))),
                ButtonOutline = outline,
                InnerCircle = outline.Add(Kit.Shape(Art.Disc).Stretch(14f)),
            }
        );
        Tool.Pressable(line).OnClick(row.OnClickEffect);
        return row;
    }
}
