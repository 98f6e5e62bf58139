/*
 * Tests the icons that fly to a counter when a reward is granted, from the number of icons to
 * their landing and reuse. Payout chooses the number and starts the flight, while the animator can
 * also be called directly with explicit steps and callbacks. Flying lists the active icons, so an
 * empty list means that the flights are over. Finished icons stay on the stage switched off, and
 * later flights take them up again.
 */
using System.Numerics;
using Tovra.Content.Sprites;
using Tovra.Game.Core.FlyIns;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Tests.Menus;

public sealed class RewardFlightTests
{
    private static readonly Vector2 IconSize = new(90f);

    private static OldGenericRewardAnimator Animator => OldGenericRewardAnimator.Required;

    private static List<ImageAnimationItem> Flying => Stage.FindAll<ImageAnimationItem>();

    /// <summary>
    /// The rows show where the number of icons steps up: 500 flies 20, 501 flies 30. Coins and gems
    /// part ways later, as 1001 gives 50 coins but still 30 gems.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 7)]
    [InlineData(500, 20, 20)]
    [InlineData(501, 30, 30)]
    [InlineData(1001, 50, 30)]
    [InlineData(5001, 50, 70)]
    [InlineData(10001, 70, 70)]
    public void Larger_rewards_fly_more_icons(int amount, int coins, int gems) =>
        Assert.Equal((coins, gems), (Payout.CoinIcons(amount), Payout.GemIcons(amount)));

    [Fact]
    public void Granted_coins_land_on_the_counter_that_shows_and_their_icons_are_used_again()
    {
        using var game = TestGame.AtLevel(3);
        var counter = Assert.Single(Stage.FindAll<CoinCounter>());

        // The second round must reuse the first one's icons: the counter reaches 24, yet only 12
        // icons exist at the end, inactive ones included.
        for (var grant = 0; grant < 2; grant++)
        {
            Payout.Coins(12, SourceTags.Chest, from: null);
            Assert.Equal(12, Flying.Count);
            var first = counter.Node.GetInChildren<ImageAnimationItem>().First().Node;

            // An icon is switched off on landing and keeps its place, so its position can still be
            // compared with the destination.
            game.WaitUntil(() => !first.Active);
            Assert.Equal(0f, Vector3.Distance(first.Position, counter.AnimDestination.Node.Position), tolerance: 0.5f);
            game.Run(1f);
            Assert.Empty(Flying);
        }

        Assert.Equal("24", counter.Counter.Text);
        Assert.Equal(12, Stage.FindAll<ImageAnimationItem>(includeInactive: true).Count);
    }

    [Fact]
    public void A_named_origin_serves_the_next_flight_only()
    {
        using var game = TestGame.AtLevel(3);
        var button = Stage.FindAll<CoinCounter>()[0].AnimDestination.Rect;

        Animator.SetNextOrigin(button);
        Animator.AnimateCurrency(1, 1, null, null, IconSize);
        // Read before a frame has run, while the icon is still at its origin.
        Assert.Equal(button.Position, Flying[0].Node.Position);
        game.Run(2f);

        Animator.AnimateCurrency(1, 1, null, null, IconSize);
        Assert.Equal(Animator.Node.Position, Flying[0].Node.Position);
    }

    [Theory]
    [InlineData(10, true, 10, 1.54f)]
    [InlineData(10, false, 0, 1f)]
    [InlineData(0, true, 0, 0f)]
    public void Each_icon_ticks_and_the_end_is_told_on_time(int steps, bool icons, int ticksWanted, float seconds)
    {
        using var game = TestGame.AtLevel(3);
        // The end starts as NaN, so a final callback that never comes fails the comparison below
        // instead of passing as zero.
        var (ticks, start, end) = (0, Time.Elapsed, double.NaN);

        Animator.AnimateCurrency(
            50,
            steps,
            null,
            null,
            IconSize,
            false,
            icons,
            () => ticks++,
            () => end = Time.Elapsed
        );
        game.Run(2f);

        Assert.Equal(ticksWanted, ticks);
        Assert.Equal(seconds, end - start, tolerance: 0.02);
    }

    [Fact]
    public void Switching_the_animator_off_finishes_every_flight_and_leaves_its_icons_usable()
    {
        using var game = TestGame.AtLevel(3);
        var (animator, finished) = (Animator, 0);
        animator.AnimateCurrency(40, 5, null, null, IconSize, useText: true, finalCallback: () => finished++);
        animator.AnimateCurrency(3, 3, null, null, IconSize, finalCallback: () => finished++, icon: Icons.Gem);
        game.Run(0.6f);
        Assert.True(game.Sees("+ 40"));

        animator.Node.Reactivate();
        Assert.Equal(2, finished);
        Assert.Empty(Flying);
        Assert.False(game.Sees("+ 40"));

        // Eight icons are as many as the two flights above used together, 5 and 3. The three that
        // showed gems must therefore be given the coin sprite again.
        animator.AnimateCurrency(8, 8, null, null, IconSize);
        Assert.All(Flying, icon => Assert.Same(Icons.Coin, icon.Img.Sprite));
    }
}
