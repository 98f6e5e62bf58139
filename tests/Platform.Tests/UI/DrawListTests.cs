/*
 * Checks what the interface hands over for drawing, and what producing it costs. One test compares
 * the whole draw list, item by item, with the expected order, alpha and clip. The other builds a
 * large tree and measures the bytes that a step, a draw list and a hover lookup allocate on this
 * thread.
 */
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.UI;

public sealed class DrawListTests : InterfaceTest
{
    [Fact]
    public void Graphics_come_by_sort_order_then_tree_order_with_the_alpha_and_clip_above_them()
    {
        var overlay = Box(Stage.Add(Canvas.Create("Overlay", 1)).Node).Attach(new Image());
        var under = Box(Stage.Add(Canvas.Create("Under", -1)).Node).Attach(new Image());
        var panel = Box(Root).Attach(new Image());
        panel.Node.Attach(new ClipArea());
        panel.Node.Attach(new CanvasGroup { Alpha = 0.5f });
        // Wider than the panel, so its clip is the panel's rectangle and not its own. Its alpha is
        // the product of both groups, 0.5 * 0.5 = 0.25.
        var text = Box(panel.Node, 900f).Attach(new Label());
        text.Node.Attach(new CanvasGroup { Alpha = 0.5f });
        // At y 1410 to 1510 this lies wholly outside the panel's clip of 910 to 1010, so it is
        // missing from the expected list, as is the inactive image after it.
        Box(panel.Node).Offset(0f, 500f).Attach(new Image());
        Box(Root).Attach(new Image()).Node.Active = false;
        var later = Box(Root).Attach(new Image());

        DrawItem[] expected =
        [
            new(under, 1f, Canvas.Area),
            new(panel, 0.5f, panel.Rect.CanvasRect),
            new(text, 0.25f, panel.Rect.CanvasRect),
            new(later, 1f, Canvas.Area),
            new(overlay, 1f, Canvas.Area),
        ];
        Assert.Equal(expected, Game.Engine.UI.BuildDrawList().ToArray());
        Assert.Same(overlay.Node, UIInput.TopmostAt(Middle));
    }

    [Fact]
    public void An_idle_frame_over_two_thousand_nodes_allocates_nothing()
    {
        for (var page = 0; page < 20; page++)
        {
            var window = Box(Root).Stretch();
            var list = Box(window).Dock(Align.Top, 0f);
            list.Attach(new LayoutGroup { Kind = LayoutKind.Column, FitHeight = true });
            window.Attach(new ScrollView { Content = list });
            for (var row = 0; row < 100; row++)
                Box(list).Attach(new Image()).Node.Attach(new Button());
            window.Active = page == 0;
        }
        Input.MovePointer(Middle);

        // The smallest of three frames counts, since the first still has the layout to do and may
        // allocate once.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOfAFrame()));
    }

    private long BytesOfAFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step();
        var shown = Game.Engine.UI.BuildDrawList().Length;
        var hovered = UIInput.Hovered;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Checked after the bytes are counted, because the assertion itself allocates. Rows 100
        // high on a canvas of 1920 give 19 whole ones and a part, hence 20.
        Assert.Equal((20, true), (shown, hovered is not null));
        return bytes;
    }
}
