using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Enemies.Air;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>One attempt at a scene: brought to the wave's last enemy, then led by events, then played out.</summary>
internal sealed class EndingRun(GameDriver game, EndingScene scene)
{
    /// <summary>The longest that a wait lasts when nothing changes.</summary>
    private const float LongestWait = 5f;

    /// <summary>Longer than a timed wave's timer.</summary>
    private const float PauseSeconds = 8f;

    private const float PlayOutSeconds = 120f;

    /// <summary>Longer than a prize takes to close once picked.</summary>
    private const float Hesitation = 3f;

    /// <summary>Longer than a blow at the gate or a bomb's fall takes to land.</summary>
    private const float FallSeconds = 10f;

    /// <summary>How far above the ground in front of the gate a bomb is let fall.</summary>
    private const float BombHeight = 6f;

    private const int FramesPerLook = 6;
    private const float Lethal = 1e7f;
    private const int Sturdy = int.MaxValue / 2;

    private const string WinTitle = "Castle defended!";
    private const string LoseTitle = "Defeated";

    private static readonly string[] Offers = ["Booster 1", "No thanks", "Mystery reward 2"];

    private static readonly (EndingEvent Event, string Button)[] Taps =
    [
        (EndingEvent.Booster, "Booster 1"),
        (EndingEvent.Prize, "Mystery reward 2"),
        (EndingEvent.OpenAll, "Open all"),
        (EndingEvent.NoThanks, "No thanks"),
        (EndingEvent.Revive, "Revive"),
        (EndingEvent.Restart, "Restart"),
    ];

    private BaseUnit? _last;
    private EndingWatch? _watch;
    private int _falls;
    private bool _hasPaused;
    private bool _hasRevived;
    private bool _hasLeft;

    /// <summary>The last event was a wait in which nothing changed, so that another would only be later.</summary>
    private bool _waitedInVain;

    /// <summary>The attempt has ended: won, or given up from the lose screen.</summary>
    public bool IsOver => _hasLeft || game.Sees(WinTitle);

    private EndingWatch Watch => _watch ?? throw new InvalidOperationException("The run has not been prepared.");

    private bool IsLoseScreenUp => game.Sees(LoseTitle);

    private bool CanFall =>
        !GameManager.IsCastleDown && !GameManager.IsGameWin && _falls < (_hasRevived ? 2 : 1) && !_hasLeft;

    /// <summary>Plays the level up to the wave, kills all of it but its last enemy, and starts watching.</summary>
    public void Prepare()
    {
        game.StartLevel(scene.Level);

        // Only the events may kill, and nothing but a felling hit may bring the castle down.
        Stage.FindAll<Soldier>().ForEach(soldier => soldier.Node.Destroy());
        Castle.CastleHealth = Sturdy;

        game.ReachWave(scene.Wave);
        var living = LevelShortcuts.LivingEnemies;
        _last =
            living.FindLast(unit => unit.EnemyType == scene.Last)
            ?? throw game.Failure($"Wave {scene.Wave} has no {scene.Last}.");
        living.FindAll(unit => unit != _last).ForEach(Slay);
        game.Step();
        _watch = new EndingWatch(game);
    }

    /// <summary>The events that can come now, in a fixed order.</summary>
    public List<EndingEvent> Possible()
    {
        if (IsOver)
            return [];

        List<EndingEvent> events = [];
        if (_last is { IsAlive: true })
            events.Add(EndingEvent.LastDeath);
        if (CanFall)
            events.Add(EndingEvent.Fall);
        if (CanFall && _last is { IsAlive: true })
            events.AddRange([EndingEvent.LastDeathThenFall, EndingEvent.FallThenLastDeath]);

        // Once the level is decided, the pause menu no longer opens.
        if (!_hasPaused && !GameManager.Required.IsDecided && game.CanTap("Pause button"))
            events.Add(EndingEvent.Pause);
        foreach (var (happening, button) in Taps)
        {
            // The win screen has a "No thanks" of its own, and the pause menu a "Restart".
            var onItsScreen = happening switch
            {
                EndingEvent.NoThanks => GameManager.IsBoosterSelection,
                EndingEvent.Restart => IsLoseScreenUp,
                _ => true,
            };
            if (onItsScreen && game.CanTap(button))
                events.Add(happening);
        }
        if (!_waitedInVain)
            events.Add(EndingEvent.Wait);
        return events;
    }

    public void Do(EndingEvent happening)
    {
        _waitedInVain = false;
        switch (happening)
        {
            case EndingEvent.LastDeath:
                Kill(_last ?? throw new InvalidOperationException("The run has not been prepared."));
                break;
            case EndingEvent.Fall:
                Fell();
                break;
            case EndingEvent.LastDeathThenFall or EndingEvent.FallThenLastDeath:
                FellAsTheLastDies(deathFirst: happening == EndingEvent.LastDeathThenFall);
                break;
            case EndingEvent.Pause:
                // The victory overlay can come over the button as it is tapped.
                if (!game.TryTap("Pause button"))
                    break;
                _hasPaused = true;
                game.Run(PauseSeconds);
                game.TryTap("Resume");
                break;
            case EndingEvent.Wait:
                WaitForChange();
                break;
            default:
                // The screen closes within the tap.
                if (happening == EndingEvent.NoThanks)
                    Watch.PrizeDeclined();

                // It was within reach a moment ago; a screen that closes as it is tapped is an order too.
                if (!game.TryTap(Array.Find(Taps, tap => tap.Event == happening).Button))
                    break;
                _hasRevived |= happening == EndingEvent.Revive;
                _hasLeft |= happening == EndingEvent.Restart;
                break;
        }
    }

    /// <summary>Goes on as a player who fights and takes the first of every offer would, until the attempt ends.</summary>
    /// <returns>"won" or "lost".</returns>
    public string PlayOut()
    {
        var loseScreenFrames = 0;
        var ended = game.TryWaitUntil(
            () =>
            {
                if (IsOver)
                    return true;

                // A slow player, who looks at the lose screen for a while before choosing.
                loseScreenFrames = IsLoseScreenUp ? loseScreenFrames + 1 : 0;
                game.TryTap("Resume");
                if (loseScreenFrames * GameDriver.FrameSeconds > Hesitation)
                {
                    if (game.TryTap("Revive"))
                        _hasRevived = true;
                    else
                        _hasLeft = game.TryTap("Restart");
                }
                else if (GameManager.IsBoosterSelection && Array.Find(Offers, game.CanTap) is { } offer)
                {
                    if (offer == "No thanks")
                        Watch.PrizeDeclined();
                    game.TryTap(offer);
                }

                LevelPatternGenerator.Required.ClearAfter(float.NegativeInfinity);
                return _hasLeft;
            },
            PlayOutSeconds
        );
        if (!ended)
            throw game.DeadEnd("The attempt never ended.");
        return _hasLeft ? "lost" : "won";
    }

    /// <summary>Checks how the attempt ended, then leaves the level as the end screen offers.</summary>
    /// <exception cref="PlaytestException">Something went wrong; the first fault is named.</exception>
    public void Check(string outcome)
    {
        List<string> faults = [.. Watch.Faults];
        if (outcome == "won")
        {
            if (Time.Scale != 1f)
                faults.Add($"The time scale is {Time.Scale} on the win screen.");
            if (IsLoseScreenUp)
                faults.Add("The lose screen shows beside the win screen.");
            // A timed level is won by its count of deaths, without the prize.
            var prizes = scene.Shape == EndingShape.Timed ? 0 : 1;
            if (Watch.Prizes != prizes)
                faults.Add($"The won level asked for the prize {Watch.Prizes} times, not {prizes}.");
            if (LevelShortcuts.LivingEnemies.Count > 0)
                faults.Add($"{LevelShortcuts.LivingEnemies.Count} enemies live on past the win.");
            game.WaitUntil(() => game.CanTap("Claim") || game.CanTap("Continue"), what: "a way on from the win screen");
            Leave(scene.LevelIndex + 1, game.CanTap("Claim") ? "Claim" : "Continue");
        }
        else
        {
            if (Watch.WasClearedStanding)
                faults.Add("A level whose waves all died while the castle stood was lost.");
            if (Watch.Wins > 0)
                faults.Add("A won level was given up from the lose screen.");
            Leave(scene.LevelIndex, button: null);
        }

        var analytics = (game.Storage.Read("analytics.jsonl") ?? "").Split('\n');
        if (analytics.Count(line => line.Contains("\"origin\":\"Game_Win\"")) > 1)
            faults.Add("The win was paid more than once.");
        if (analytics.Count(line => line.Contains("game_finished") && line.Contains("\"completed\":true")) > 1)
            faults.Add("The win was reported more than once.");
        if (Time.Scale != 1f)
            faults.Add($"The time scale is {Time.Scale} after the level.");

        if (faults.Count > 0)
            throw game.Failure(string.Join(" ", faults));
    }

    private static CastleContoller Castle => CastleContoller.Required;

    private static bool IsBombInFlight =>
        Stage.FindAll<BaloonBomb>().Exists(bomb => !bomb.IsBlasted && !bomb.Rb.IsKinematic);

    /// <summary>The last enemy strikes the castle while it lives; else a bomb falls on the gate.</summary>
    private void Fell()
    {
        Prime();
        if (_last is { IsAlive: true } unit)
            StrikeGate(unit);
        else
            DropBomb();

        game.TryWaitUntil(() => GameManager.IsGameOver || !(_last is { IsAlive: true } || IsBombInFlight), FallSeconds);
        Settle();
    }

    /// <summary>A bomb lands on the gate in the very frame that the last enemy dies, before its death or after.</summary>
    private void FellAsTheLastDies(bool deathFirst)
    {
        Prime();
        var bomb = DropBomb();
        var last = _last ?? throw new InvalidOperationException("The run has not been prepared.");
        if (deathFirst)
            Slay(last);
        bomb.FireBomb();
        if (!deathFirst)
            Slay(last);
        game.Step();
        Settle();
    }

    /// <summary>The next blow that lands fells the castle.</summary>
    private void Prime()
    {
        _falls++;
        Castle.CastleHealth = 1;
    }

    /// <summary>A blow that did not land leaves the castle as sturdy as before.</summary>
    private static void Settle()
    {
        if (!GameManager.IsGameOver)
            Castle.CastleHealth = Sturdy;
    }

    /// <summary>A walker is put at the gate, whose touch starts its attack; a flyer at the end of its flight.</summary>
    private static void StrikeGate(BaseUnit unit)
    {
        if (unit is AirUnit flyer)
            flyer.Node.Position = flyer.ReachDestination;
        else
            unit.Node.Position =
                Stage.Find<CastleGate>()?.Node.Position
                ?? throw new InvalidOperationException("The castle has no gate.");
    }

    /// <summary>A balloon's bomb, let fall over the gate without its balloon.</summary>
    private static BaloonBomb DropBomb()
    {
        var template =
            LevelPatternGenerator.Required.RevampedEnemyData.GetEnemyDefinition(nameof(EnemyType.Baloon))?.EnemyPrefab
            ?? throw new InvalidOperationException("There is no balloon to take a bomb from.");
        var carrier = template.Build();
        carrier.Node.Active = false;
        Stage.Add(carrier);
        var bomb = (carrier as AirUnit)?.Bomb ?? throw new InvalidOperationException("The balloon carries no bomb.");
        bomb.Node.SetParent(null);
        carrier.Node.Destroy();

        var gate =
            Stage.Find<CastleGate>()?.Node.Position ?? throw new InvalidOperationException("The castle has no gate.");
        bomb.Node.Position = gate + Vector3.UnitY * BombHeight;
        bomb.Damage = 1f;
        bomb.Drop();
        return bomb;
    }

    private static void Slay(BaseUnit unit)
    {
        unit.IsInvincible = false;
        unit.RegisterHit(DamageData.FromFlatDamage(Lethal));
    }

    /// <summary>A balloon is not shot down: it reaches the wall, drops its bomb and rises away.</summary>
    private void Kill(BaseUnit unit)
    {
        if (unit is AirUnit balloon)
            balloon.Node.Position = balloon.ReachDestination;
        else
            Slay(unit);
        game.Step();
    }

    private void WaitForChange()
    {
        var before = Moment();
        for (var frames = 0; frames * GameDriver.FrameSeconds < LongestWait; frames += FramesPerLook)
        {
            game.Step(FramesPerLook);
            if (Moment() != before)
                return;
        }
        _waitedInVain = true;
    }

    /// <summary>What the player could do now, and where the level stands.</summary>
    private string Moment() =>
        string.Join(
            ' ',
            GameManager.IsGameOver,
            GameManager.IsGameWin,
            RVDragon.IsInTheAir,
            LevelPatternGenerator.Required.CurrentWave,
            string.Join(',', Possible())
        );

    private void Leave(int nextLevel, string? button)
    {
        if (button is not null)
            game.Tap(button);
        game.WaitUntilLoaded();
        game.WaitUntil(
            () => GameManager.Instance is { IsDestroyed: false } && !GameManager.IsGameRunning,
            what: "a fresh level"
        );
        if (DataManager.CurrentLevel != nextLevel)
            throw game.Failure($"Level index {DataManager.CurrentLevel} follows, not {nextLevel}.");
    }
}
