/*
 * Drives the developer overlay and its floating bubble through simulated keys, drags and taps.
 * Each test owns a fresh game at level 3, and Time.Scale tells whether that game is stopped. The
 * bubble is looked up through the live editor on each use, so a test must press F1 or open the
 * overlay before touching it.
 */
using System.Numerics;
using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.DevTools;

public sealed class BubbleTests
{
    private static IGEBubbleButton Bubble => InGameEditor.Required.BubbleButton;

    [Fact]
    public void The_overlay_is_not_even_built_before_F1_and_stops_the_game_while_open()
    {
        using var game = TestGame.AtLevel(3);
        // F2 alone must not create the editor. The search includes inactive nodes, so a hidden
        // instance would fail here too.
        game.PressKey(Key.F2);
        Assert.Null(Stage.Find<InGameEditor>(includeInactive: true));

        game.OpenOverlay("Events");
        // A second F1 while the overlay is open must neither resume time nor build another editor.
        game.PressKey(Key.F1);
        Assert.Equal(0f, Time.Scale);
        Assert.Single(Stage.FindAll<InGameEditor>());

        game.CloseOverlay();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Closing_the_overlay_ends_a_pause()
    {
        using var game = TestGame.AtLevel(3);
        game.StartLevel();
        game.Tap("Pause button");
        game.OpenOverlay("Events");
        game.CloseOverlay();
        Assert.Equal((1f, false), (Time.Scale, game.CanTap("Resume")));
    }

    [Fact]
    public void A_dragged_bubble_rests_at_the_nearer_side_and_a_dropped_one_waits_for_F2()
    {
        using var game = TestGame.AtLevel(3);
        game.PressKey(Key.F1);
        DragTo(new Vector2(700f, 1000f));
        Assert.Equal(Canvas.Width, Bubble.Rect.CanvasRect.Max.X, 0.1f);
        Assert.False(game.Sees("Developer tools"));

        // A drop this low puts the bubble away. F1 must not bring it back, and F2 returns it at
        // the left side.
        DragTo(new Vector2(540f, 150f));
        game.PressKey(Key.F1);
        Assert.False(game.CanTap(Bubble));

        game.PressKey(Key.F2);
        game.Run(1f);
        Assert.Equal(0f, Bubble.Rect.CanvasRect.Min.X, 0.1f);
        game.Tap(Bubble);
        Assert.True(game.Sees("Developer tools"));

        void DragTo(Vector2 point)
        {
            // The drag starts wherever the bubble is now, and the extra second lets it settle
            // before its position is read.
            game.Drag(Bubble.Node.Position.XY, point, 0.6f);
            game.Run(1f);
        }
    }
}
