/*
 * Checks that HurtFlash.Hidden makes the castle's red-alert overlay transparent while a look is
 * taken and then restores its alpha, using a real level in which the castle has just been hurt.
 */
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Display;
using Tovra.Game.Core.StartUp;
using Tovra.Playtest.Capture;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Driving;

public sealed class HurtFlashTests
{
    [Fact]
    public void A_look_for_enemies_sees_past_the_flash_of_the_castles_hurt_and_leaves_it_as_it_was()
    {
        using var game = TestGame.AtLevel(1);
        game.StartLevel();
        var flash = UICreator.Required.Node.GetInChildren<AttackHighlightHandler>().Single().HighlightImage;
        CastleContoller.Required.DedcutHealth(100f);
        game.Run(0.25f);
        var shown = flash.Alpha;

        var seen = HurtFlash.Hidden(() => flash.Alpha);

        Assert.Equal((0f, shown), (seen, flash.Alpha));
        // Without this the test could pass with a flash that was barely there to hide.
        Assert.True(shown > 0.8f);
    }
}
