/*
 * Holds an advertisement on screen for 20 seconds and checks that wave, castle health, shots and
 * wins stay as they were behind it. The theory starts a level with a wave list of its own, and
 * BringAbout plays it to the point where the given placement is shown. The test then taps the
 * field for most of the advertisement, lets it end and checks the outcome that belongs to the
 * placement: the next wave, the win screen or a reloaded level.
 */
using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using static Tovra.Playtest.Driving.BattleShortcuts;
using static Tovra.Playtest.Driving.WeaponSetup;

namespace Tovra.Game.Tests.Level;

/// <summary>A real publisher's interstitial lasts half a minute, and the level must hold still behind it.</summary>
public sealed class InterstitialTests
{
    private const float AdSeconds = 20f;

    /// <summary>Above the field, clear of every button of the level's screens.</summary>
    private static readonly Vector2 Field = Canvas.Area.Center + new Vector2(0f, Canvas.Area.Size.Y * 0.3f);

    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    [Theory]
    [InlineData("Mystery_Prize")]
    [InlineData("Game_Won")]
    [InlineData("Game_Lost")]
    [InlineData("Restart_Level")]
    public void Nothing_marches_shoots_or_wins_behind_an_interstitial_and_the_level_then_goes_on(string placement)
    {
        // Filled in by the host's factory while the game is constructed, which is why it can be
        // checked straight afterwards.
        SlowPublisher? publisher = null;
        using var game = new TestGame(
            GameSetup.AtLevel(2) with
            {
                AdaptHost = host => host with { StartPublisher = () => publisher = new SlowPublisher(AdSeconds) },
            }
        );
        var ads = publisher ?? throw new InvalidOperationException("The publisher was not started.");
        var wins = 0;
        // Listening starts before the level does, so a win that comes too early is counted as
        // well.
        GameEvents.OnGameWin.Listen(GameManager.Required, () => wins++);

        // The prize follows the fifth wave, and the timer would bring on the sixth; a first prize closes by itself.
        game.StartLevel(
            new WaveDataSO
            {
                WaveDefinitions =
                [
                    .. Enumerable.Repeat(Abreast(EnemyType.Base, EnemyType.Base), placement == "Mystery_Prize" ? 6 : 1),
                ],
                TimedWaves = placement == "Mystery_Prize",
                WaveTimer = 6f,
            }
        );
        Stage.FindAll<Soldier>().ForEach(soldier => soldier.Node.Destroy());
        // The castle must outlast the blows on the way to the placement; "Game_Lost" brings it
        // down through LetCastleFall.
        CastleContoller.Required.CastleHealth = 1_000_000;
        BringAbout(game, placement);
        game.WaitUntil(() => ads.Showing == placement, seconds: 60f);

        // The snapshot is taken only once the advertisement is up, and shots are counted from
        // here, so the fighting before it does not matter.
        var (wave, health, shots) = (Waves.CurrentWave, CastleContoller.Required.CastleHealth, 0);
        Weapon.OnShot.Add(() => shots++);
        // Eighteen rounds of a tap and a second stop two seconds short of the end, so the
        // advertisement must still be showing afterwards. They also outlast the 6-second wave
        // timer, which would have brought the next wave had it kept running.
        for (var held = 0f; held < AdSeconds - 2f; held += 1f)
        {
            game.TapAt(Field);
            game.Run(1f);
        }
        Assert.Equal(placement, ads.Showing);
        Assert.Equal((wave, health, 0, 0), (Waves.CurrentWave, CastleContoller.Required.CastleHealth, shots, wins));

        switch (placement)
        {
            case "Mystery_Prize":
                game.WaitUntil(() => Waves.CurrentWave == wave + 1);
                Assert.Equal(0, wins);
                game.WinLevel();
                break;
            case "Game_Won":
                game.WaitFor("Castle defended!");
                break;
            default:
                game.WaitUntilLoaded();
                // The reload replaces the manager, so the wait asks for a live instance that has
                // not started a game.
                game.WaitUntil(() => GameManager.Instance is { IsDestroyed: false } && !GameManager.IsGameRunning);
                Assert.Equal(2, DataManager.CurrentLevel);
                break;
        }
        // The prize case wins through WinLevel above, and "Game_Won" only after its advertisement;
        // a restart must not count as a win.
        Assert.Equal(placement is "Mystery_Prize" or "Game_Won" ? 1 : 0, wins);
    }

    private static void BringAbout(TestGame game, string placement)
    {
        switch (placement)
        {
            case "Mystery_Prize" or "Game_Won":
                // Of six waves the fifth is cleared, which leaves a sixth to be held back; a
                // single wave is also the last, so clearing it leads to the win.
                game.ReachWave(Waves.TotalWaves == 1 ? 1 : 5);
                game.KillWave();

                // The last death plays out in slow motion before the prize takes taps.
                game.WaitUntil(() => game.CanTap("Mystery reward 1"));
                game.Tap("Mystery reward 1");
                break;
            case "Game_Lost":
                game.LetCastleFall();
                game.Tap("Restart");
                break;
            default:
                game.Tap("Pause button");
                game.Tap("Restart");
                break;
        }
    }
}
