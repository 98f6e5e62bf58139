/*
 * Plays the tutorial from a fresh save and checks its hints, its screen and the ways out of it.
 * The first tests act as the player would, holding and dragging on the canvas, and compare the
 * texts on screen after each step. The later ones skip the targets with StartLevel and look at the
 * waves, the win and the loss. One theory also runs on level 2, because the gate warning must work
 * outside the tutorial too.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Display;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Level;

public sealed class TutorialTests
{
    [Fact]
    public void Each_hint_stays_until_the_player_has_done_what_it_says()
    {
        using var game = TestGame.Fresh();
        game.Run(5f);
        // The whole list of texts is compared, so a second hint showing early would fail as well.
        Assert.Equal(["Hold to fire"], game.Texts);

        game.Hold(Canvas.Area.Center, seconds: 2f);
        Assert.Equal(["Drag to aim"], game.Texts);
        Assert.Equal(10, DataManager.CurrentLevelCoins);

        // The heading is read before the drag, which must turn the weapon by more than 5 degrees;
        // a change of text alone would not prove that it moved.
        var aim = WeaponCreator.Required.Node.EulerAngles.Y;
        game.Drag(Canvas.Area.Center, Canvas.Area.Center + new Vector2(300f, 0f));
        Assert.Equal(["Hit every target!"], game.Texts);
        Assert.True(WeaponCreator.Required.Node.EulerAngles.Y > aim + 5f);

        // Unlike the first two hints, this one goes without further input.
        game.Run(4f);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void The_crosshair_stays_in_the_middle_of_the_screen_as_the_weapon_turns()
    {
        using var game = TestGame.Fresh();
        game.Run(2f);
        game.Drag(Canvas.Area.Center, Canvas.Area.Center + new Vector2(300f, -200f));

        var crosshair = Assert.Single(Stage.FindAll<Crosshair>()).ShootIcon.Rect;
        Assert.True(Vector2.Distance(Canvas.Area.Center, crosshair.CanvasRect.Center) < 1f);
    }

    [Theory]
    [InlineData(DataManager.TutorialLevel)]
    [InlineData(2)]
    public void Blows_on_the_gate_bring_a_warning_until_the_player_looks_down(int level)
    {
        using var game = new TestGame(GameSetup.AtLevel(level));
        game.StartLevel();
        game.WaitFor("Aim down at the gate!");

        // Y grows upwards on the canvas, so subtracting 500 drags down.
        game.Drag(Canvas.Area.Center, Canvas.Area.Center - new Vector2(0f, 500f));
        game.Run(3f);

        Assert.False(game.Sees("Aim down at the gate!"));
    }

    [Fact]
    public void The_tutorials_waves_show_the_castles_health_and_nothing_else_of_the_frame()
    {
        using var game = TestGame.Fresh();
        // The frame and the health bar are fetched before the waves begin, when they may still be
        // hidden, so inactive nodes are included.
        var frame = Assert.IsType<GamePlayScreen>(Stage.Find<GamePlayScreen>(includeInactive: true));
        var health = Assert.Single(Stage.FindAll<CastleHealthBar>(includeInactive: true)).Node;
        game.Run(2f);
        Assert.False(health.IsActiveInHierarchy);

        game.StartLevel();
        Assert.True(health.IsActiveInHierarchy);
        Assert.All(
            [frame.PauseButton, frame.CurrencyArea, frame.LevelProgress],
            part => Assert.False(part.IsActiveInHierarchy)
        );
    }

    [Fact]
    public void The_booster_waits_for_the_last_target_and_the_win_leads_home()
    {
        using var game = TestGame.Fresh();
        // Hits every target but one, so the booster choice must still be held back after four
        // seconds.
        Stage.FindAll<OnBoardingTarget>()[1..].ForEach(target => target.OnArrowHit());
        game.Run(4f);
        Assert.False(GameManager.IsBoosterSelection);

        game.StartLevel();
        Assert.False(game.Sees("Hold to fire"));
        game.WinLevel();
        game.Tap("Continue");
        game.WaitFor("PLAY");

        Assert.Equal(0, DataManager.CurrentLevel);
        // Both the flag and the manager object must be gone, or the next level would still be
        // treated as the tutorial.
        Assert.False(OnBoardingManager.IsOnBoarding || OnBoardingManager.Instance.Exists());
    }

    [Fact]
    public void A_lost_tutorial_starts_again_at_its_targets_with_a_whole_castle_and_can_be_won()
    {
        using var game = TestGame.Fresh();
        game.StartLevel();
        // Losing in wave 2 makes the return to wave 1 visible after the restart.
        game.ReachWave(2);
        game.LetCastleFall();

        game.Tap("Restart");
        game.WaitFor("Hold to fire");
        game.StartLevel();

        // The castle is whole again, and its counter says so before the first blow.
        var counter = Assert.Single(Stage.FindAll<CastleHealthBar>()).Counter;
        // The counter is compared with the full health that XPManager gives, so damage carried
        // over from the lost game would show up here.
        Assert.Equal(
            (1, $"{XPManager.Required.GetCastleHealth()}"),
            (LevelPatternGenerator.Required.CurrentWave, counter.Text)
        );
        game.WinLevel();
    }
}
