/*
 * Checks dragging, flinging, wheel scrolling and nesting of scroll views on a list of 25 rows,
 * each 200 high, in a window of 1000. The content is thus 5000 high and can scroll by 4000. The
 * constructor runs no step, so the layout is still pending when a test begins, and tests that need
 * it settled step first.
 */
using System.Numerics;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.UI;

public sealed class ScrollViewTests : InterfaceTest
{
    private readonly ScrollView _list;
    private readonly List<Button> _rows = [];
    private int _clicks;

    public ScrollViewTests()
    {
        var window = Box(Root, 600f, 1000f);
        var content = Box(window).Dock(Align.Top, 0f);
        content.Attach(new LayoutGroup { Kind = LayoutKind.Column, FitHeight = true });
        for (var i = 0; i < 25; i++)
            _rows.Add(Box(content, 600f, 200f).Attach(new Button()).OnClick(() => _clicks++));
        _list = window.Attach(new ScrollView { Content = content });
    }

    /// <summary>
    /// How far the content's top is above the window's: 0 at the start, 4000 at the end, negative
    /// when pulled down past the start.
    /// </summary>
    private float Scrolled => _list.Content.CanvasRect.Max.Y - _list.Rect.CanvasRect.Max.Y;

    [Fact]
    public void A_position_set_before_the_first_layout_holds_and_hidden_rows_take_no_press()
    {
        // The content has no height yet, so the position must be kept until the first layout. 1 is
        // the top and 0 the bottom, which gives (1 - 0.25) * 4000 = 3000.
        _list.NormalizedPosition = new Vector2(0f, 0.25f);
        Game.Step();
        Assert.Equal((3000f, 0.25f), (Scrolled, _list.NormalizedPosition.Y));

        // With 3000 scrolled away, row 14 ends exactly at the window's top edge. Its centre is
        // still on the canvas but clipped, while row 15 is the first in view.
        Tap(_rows[14]);
        Assert.Equal(0, _clicks);
        Tap(_rows[15]);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_fling_cancels_the_press_under_it_and_coasts_even_in_a_pause_until_it_is_caught()
    {
        Time.Scale = 0f;
        Game.Step();
        Press(Middle);
        Move(new Vector2(0f, 300f), frames: 10);
        // The middle of the window lies in the third row, index 2. The list follows the whole 300,
        // with nothing held back before the drag takes hold, and the row loses its press.
        Assert.Equal((300f, false), (Scrolled, _rows[2].IsPressed));
        Release();
        Game.Run(0.3f);
        Assert.Equal(0, _clicks);
        Assert.InRange(Scrolled, 450f, 900f);

        var caughtAt = Scrolled;
        Press(Middle);
        Game.Run(0.3f);
        // Exact equality means that not even the frame of the catching press may move the list
        // further.
        Assert.Equal(caughtAt, Scrolled);
    }

    [Fact]
    public void An_end_gives_softly_to_a_drag_and_not_at_all_to_the_wheel()
    {
        Game.Step();
        Press(Middle);
        Move(new Vector2(0f, -300f), frames: 10);
        // Pulled 300 past the start, the list gives way by only a sixth to a half of that, and
        // after the release it returns to 0.
        Assert.InRange(Scrolled, -150f, -50f);
        Release();
        Game.Run(1f);
        Assert.Equal(0f, Scrolled, 0.01f);

        // Far more than the list can scroll. It must stop at 4000 within the same step, without
        // overshooting.
        Input.Scroll(-100f);
        Game.Step();
        Assert.Equal(4000f, Scrolled, 0.01f);
    }

    [Theory]
    [InlineData(-200f, 40f, 200f, 0f)]
    [InlineData(-40f, 200f, 0f, 200f)]
    public void A_strip_in_a_list_takes_sideways_drags_only(float x, float y, float stripMoved, float listMoved)
    {
        var cards = Box(_rows[2].Node).Dock(Align.Left, 2000f);
        var strip = _rows[2]
            .Node.Attach(
                new ScrollView
                {
                    Content = cards,
                    Horizontal = true,
                    Vertical = false,
                }
            );
        Game.Step();

        Press(Middle);
        Move(new Vector2(x, y), frames: 4);

        Assert.Equal((stripMoved, listMoved), (strip.Rect.CanvasRect.Min.X - cards.CanvasRect.Min.X, Scrolled));
    }
}
