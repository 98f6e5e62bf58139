/*
 * Tests the pace of the bot's hand by stepping it frame by frame, without a game. FramesToReach
 * counts the steps to a goal. A hand carries motion from one call of Next to the next, so each
 * measurement starts with a new one.
 */
using System.Numerics;
using Tovra.Platform.UI;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Driving;

public sealed class PersonsHandTests
{
    [Theory]
    [InlineData(0.5f, 0.3f)]
    [InlineData(1f, 0.4f)]
    public void A_drag_across_a_share_of_the_window_takes_a_person_at_least_that_long(float share, float seconds)
    {
        var from = new Vector2(0f, Canvas.Height / 2f);
        var goal = from + new Vector2(share * Canvas.Width, 0f);

        var frames = FramesToReach(new PersonsHand(), from, goal);

        Assert.True(frames * GameDriver.FrameSeconds >= seconds, $"It took {frames} frames.");
    }

    [Fact]
    public void A_longer_drag_takes_longer_and_a_stroke_sets_off_gently()
    {
        var from = Canvas.Size / 2f;
        var near = FramesToReach(new PersonsHand(), from, from + new Vector2(100f, 0f));
        var far = FramesToReach(new PersonsHand(), from, from + new Vector2(400f, 0f));

        Assert.True(far > near, $"{far} frames for the long one, {near} for the short.");
        // A new hand starts at rest, so its first step may cover at most one of the 400 units.
        var firstStep = new PersonsHand().Next(from, from + new Vector2(400f, 0f)) - from;
        Assert.InRange(firstStep.X, 0f, 1f);
    }

    [Fact]
    public void A_new_goal_mid_way_sets_off_again_from_where_the_hand_is()
    {
        var hand = new PersonsHand();
        var at = Canvas.Size / 2f;
        // Six frames are enough to set the hand moving sideways without letting it arrive.
        for (var frame = 0; frame < 6; frame++)
            at = hand.Next(at, at with { X = 900f });

        var next = hand.Next(at, at with { Y = 0f });

        // The sideways speed must not carry over: the next step may only go towards the new goal,
        // downwards.
        Assert.Equal(at.X, next.X, 0.001f);
        Assert.True(next.Y <= at.Y);
    }

    private static int FramesToReach(IHand hand, Vector2 from, Vector2 goal)
    {
        var (at, frames) = (from, 0);
        // The hand counts as arrived within half a unit, and 600 frames end the loop if it never
        // gets there.
        while (Vector2.Distance(at, goal) > 0.5f && frames < 600)
            (at, frames) = (hand.Next(at, goal), frames + 1);
        return frames;
    }
}
