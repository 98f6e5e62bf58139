/*
 * Checks placement and layout groups against exact rectangles on the canvas of 1080 by 1920, with
 * y up. Placement can be read straight after the calls. Groups arrange their children during a
 * step, or at once through LayoutGroup.Rebuild, so a test does one or the other before it
 * compares.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Placement_counts_from_the_parents_sides_with_y_up_in_any_order()
    {
        // The offsets count from the top right corner: right is 1080 - 20 = 1060 and top is 1920 -
        // 30 = 1890. The box of 200 by 100 extends left and down from there.
        var corner = Area(860f, 1790f, 1060f, 1890f);
        Assert.Equal(corner, Box(Root).At(Align.TopRight, -20f, -30f).CanvasRect);
        // Resizing after the placement must keep the top right corner fixed, and changing the
        // pivot on the next line must not move the box.
        Assert.Equal(corner, Box(Root, 1f, 1f).At(Align.TopRight, -20f, -30f).Sized(200f, 100f).CanvasRect);
        Assert.Equal(corner, Box(Root).At(Align.TopRight, -20f, -30f).Pivoted(Align.Left).CanvasRect);
        Assert.Equal(Area(1f, 4f, 1077f, 1918f), Box(Root).Stretch(new Insets(1f, 2f, 3f, 4f)).CanvasRect);
        // 100 high, 10 below the top and 5 in from both sides.
        Assert.Equal(Area(5f, 1810f, 1075f, 1910f), Box(Root).Dock(Align.Top, 100f, 10f, 5f).CanvasRect);
        Assert.Equal(Area(10f, 0f, 110f, 1920f), Box(Root).Dock(Align.Left, 100f, 10f).CanvasRect);
    }

    [Fact]
    public void A_row_closes_up_over_hidden_children_and_leaves_them_alone_while_it_is_off()
    {
        var row = Box(Root, 1000f, 300f).At(Align.BottomLeft).Attach(new LayoutGroup { Spacing = new Vector2(20f) });
        // Left out of the row's sums, or the tiles would not start at 180.
        Box(row.Node).Stretch().OutsideLayout();
        RectNode[] tiles = [Box(row.Node), Box(row.Node), Box(row.Node)];
        Game.Step();
        // Three tiles and two gaps take 3 * 200 + 2 * 20 = 640 of 1000, so the first starts at
        // (1000 - 640) / 2 = 180.
        Assert.Equal(Area(180f, 100f, 380f, 200f), tiles[0].CanvasRect);

        row.Enabled = false;
        tiles[1].Active = false;
        Game.Step();
        Assert.Equal(720f, tiles[2].Position.X);

        row.Enabled = true;
        Game.Step();
        // Two tiles and one gap take 420, so they start at 290 and their centres are at 390 and
        // 610.
        Assert.Equal((390f, 610f), (tiles[0].Position.X, tiles[2].Position.X));
    }

    [Fact]
    public void Nested_groups_fit_their_content_at_once_when_forced()
    {
        var column = Box(Root).Dock(Align.Top, 0f);
        column.Attach(
            new LayoutGroup
            {
                Kind = LayoutKind.Column,
                FitHeight = true,
                StretchAcross = true,
                Padding = new Insets(40f),
            }
        );
        var grid = Box(column);
        grid.Attach(
            new LayoutGroup
            {
                Kind = LayoutKind.Grid,
                Columns = 2,
                CellSize = new Vector2(300f, 200f),
                Spacing = new Vector2(10f, 20f),
                Alignment = Align.TopLeft,
                FitHeight = true,
            }
        );
        RectNode[] cells = [Box(grid), Box(grid), Box(grid)];
        var footer = Box(column).Attach(new LayoutGroup { ShareEvenly = true });
        RectNode[] halves = [Box(footer.Node), Box(footer.Node)];

        // No step runs here, so this call alone must settle the inner groups as well, whose
        // heights the column's own height depends on.
        LayoutGroup.Rebuild(column);

        // The grid has two rows, 2 * 200 + 20 = 420 high. With the footer's 100 and a padding of
        // 40 above and below, the column is 600 high.
        Assert.Equal(Area(0f, 1320f, 1080f, 1920f), column.CanvasRect);
        Assert.Equal(Area(350f, 1680f, 650f, 1880f), cells[1].CanvasRect);
        Assert.Equal(Area(40f, 1460f, 340f, 1660f), cells[2].CanvasRect);
        // The padding leaves 1000 across, so each half is 500 wide instead of the box's own 200.
        Assert.Equal(Area(540f, 1360f, 1040f, 1460f), halves[1].CanvasRect);
    }
}
