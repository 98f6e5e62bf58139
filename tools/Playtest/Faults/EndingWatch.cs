namespace Tovra.Playtest.Faults;

/// <summary>Watches one attempt at a level, frame by frame, for what must not happen however its end comes.</summary>
internal sealed class EndingWatch
{
    private readonly List<string> _faults = [];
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
    }
}
