using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Mystery;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>Watches one attempt at a level, frame by frame, for what must not happen however its end comes.</summary>
internal sealed class EndingWatch
{
    /// <summary>The least time that a picked prize stays in sight before its screen closes.</summary>
    private const int PrizeSightFrames = 30;

    private readonly List<string> _faults = [];
    private bool _isLootOpen;
    private int _wealthAtOpening;
    private int _prizeFramesInSight;
    private bool _isPrizePicked;
    private bool _isPrizeDeclined;
    private readonly GameManager _level = GameManager.Required;
    private int _wave = Waves.CurrentWave;
    private int _completed = EnemyController.Required.CompletedWaves;

    public EndingWatch(GameDriver game)
    {
        GameEvents.OnGameWin.Listen(
            _level,
            () =>
            {
                if (++Wins > 1)
                    _faults.Add("The level was won twice.");
            }
        );
        GameEvents.OnGameLost.Listen(
            _level,
            () =>
            {
                if (Wins > 0)
                    _faults.Add("The lose screen came after the win.");
            }
        );
        UIEvents.OnMysteryLoot.Listen(_level, _ => Prizes++);

        var frame = game.RunFrame;
        game.RunFrame = engine =>
        {
            frame(engine);
            Observe();
        };
    }

    public int Wins { get; private set; }

    /// <summary>The times that the prize was asked for.</summary>
    public int Prizes { get; private set; }

    /// <summary>At some moment every wave had marched and died while the castle stood.</summary>
    public bool WasClearedStanding { get; private set; }

    public IReadOnlyList<string> Faults => _faults;

    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    private void Observe()
    {
        // After a reload, the next level's waves are its own.
        if (GameManager.Instance != _level || _level.IsDestroyed)
            return;

        if (Waves.CurrentWave != _wave)
        {
            if (GameManager.IsCastleDown)
                _faults.Add($"Wave {Waves.CurrentWave} marched while the castle was down.");
            _wave = Waves.CurrentWave;
        }

        var completed = EnemyController.Required.CompletedWaves;
        if (completed != _completed && (completed != _completed + 1 || completed > Waves.TotalWaves))
            _faults.Add($"The waves ended went from {_completed} to {completed}, of {Waves.TotalWaves}.");
        _completed = completed;

        WasClearedStanding |= Waves.IsLevelCleared && !GameManager.IsCastleDown;
        WatchPrize();
    }

    /// <summary>The player closes the prize's screen, however soon after the pick.</summary>
    public void PrizeDeclined() => _isPrizeDeclined = true;

    /// <summary>Coins, gems and chests: whatever a prize can be.</summary>
    private static int Wealth =>
        DataManager.Coins + DataManager.Gems + ChestsManager.Required.GetCollectedChestsCount();

    /// <summary>
    /// A prize that is picked is granted, and shown long enough to be seen before its screen closes, unless the player
    /// closes it.
    /// </summary>
    private void WatchPrize()
    {
        var loot = Stage.Find<MysteryLootHandler>();
        if (loot is not null && !_isLootOpen)
        {
            (_isLootOpen, _wealthAtOpening, _prizeFramesInSight) = (true, Wealth, 0);
            (_isPrizePicked, _isPrizeDeclined) = (false, false);
        }
        if (loot is null)
        {
            if (_isLootOpen && _isPrizePicked)
            {
                if (_prizeFramesInSight < PrizeSightFrames && !_isPrizeDeclined)
                    _faults.Add($"The prize picked was in sight for {_prizeFramesInSight} frames before it went.");
                if (Wealth <= _wealthAtOpening)
                    _faults.Add("The prize picked was never granted.");
            }
            _isLootOpen = false;
            return;
        }

        var picked = loot.Elements.Where(element => element.Revealed).ToList();
        _isPrizePicked |= picked.Count > 0;
        if (picked.Exists(element => Sight.GrabPoint(element.RevealDock) is not null))
            _prizeFramesInSight++;
    }
}
