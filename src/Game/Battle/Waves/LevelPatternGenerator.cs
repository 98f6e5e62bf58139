using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Battle.Waves;

/// <summary>Builds each wave in advance, hidden, and starts it when asked. It outlives the levels; its units do not.</summary>
public sealed partial class LevelPatternGenerator : SingletonMB<LevelPatternGenerator>
{
    public const string WaveMessage = "Wave Incoming!";

    /// <summary>Building a wave is spread over at most this many seconds.</summary>
    private const int BuildTime = 20;

    /// <summary>A wave too big for a pause after each unit is built in batches of this size, one a frame.</summary>
    private const int UnitsPerFrame = 20;

    private const float LethalDamage = 999999f;

    /// <summary>Wall-clock seconds from start-up until the tutorial level begins to build its first wave.</summary>
    private const float TutorialStartWait = 2f;

    /// <summary>Wall-clock seconds the emptied field rests before the level's first wave begins to build.</summary>
    private const float RebuildWait = 0.5f;

    private readonly Queue<List<BaseUnit>> _spawnedWaves = new();
    private readonly List<BaseUnit> _currentWave = [];
    private WaveDataSO? _lastWaveInitialised;

    /// <summary>Game seconds until a timed level's next wave, counted only while the player can shoot; 0 when none is due.</summary>
    private float _waveTimeLeft;
    private int _totalPathsComputed;

    /// <summary>Changes whenever the units are thrown away, which ends whatever was still working on them.</summary>
    private int _attempt;

    public required EnemyDataSO RevampedEnemyData { get; init; }

    /// <summary>Where the middle column of the first row stands.</summary>
    public required Vector3 StartPosition { get; init; }

    public required float XSpacing { get; init; }
    public required float YSpacing { get; init; }
    public int MaxWidth { get; init; } = 20;

    /// <summary>How many waves of the level have started.</summary>
    public int CurrentWave { get; set; }

    public bool IsBossWave { get; private set; }

    /// <summary>A wave is about to start, so the builder places what is left of it without waiting.</summary>
    public bool ForceFinish { get; private set; }

    public int TotalWaves => CurrentWaveInfo?.TotalWaves ?? 0;

    public bool TimedWave => CurrentWaveInfo?.TimedWaves == true;

    public bool HasRemainingWaves => CurrentWave < TotalWaves;

    /// <summary>The units of the running wave, with those that joined it since it started.</summary>
    public IReadOnlyList<BaseUnit> RunningWave => _currentWave;

    /// <summary>Some unit on the field can still reach the castle.</summary>
    public bool HasLivingEnemies => _currentWave.Exists(unit => unit.IsInTheFight);

    /// <summary>Every wave has marched and none of their units lives: nothing on the field can change the outcome.</summary>
    public bool IsLevelCleared => CurrentWave > 0 && !HasRemainingWaves && !HasLivingEnemies;

    public async Task Initialise()
    {
        ChooseLevelList();
        Node.SurviveSceneLoads();
        GameEvents.OnGameWin.Listen(this, DestroyAllUnits);
        GameEvents.OnLoadingSceneStarted.Listen(this, ForgetLevel);
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);

        if (DataManager.CurrentLevel != DataManager.TutorialLevel)
            return;

        await UsefulExtensions.WaitSeconds(TutorialStartWait);
        if (CurrentWave == 0 && !ForceFinish)
            await StartLoadingNextLevel();
    }

    /// <summary>Throws away what is built and, after a moment, builds the level's first wave.</summary>
    public async Task StartLoadingNextLevel()
    {
        ForgetLevel();
        var attempt = _attempt;

        await UsefulExtensions.WaitSeconds(RebuildWait);
        if (attempt == _attempt)
            EnsureNextWaveIsBuilding();
    }

    public Task GenerateNextWave() => StartNextWave();

    public async Task StartNextWave()
    {
        if (ForceFinish || !HasRemainingWaves)
            return;

        var attempt = _attempt;
        ForceFinish = true;
        if (!await WhileCastleIsDown(attempt))
            return;

        AudioManager.Instance?.Play(SoundNames.NewArmy);
        _totalPathsComputed = 0;
        EnsureNextWaveIsBuilding();

        await Delay.NextFrame();
        await Delay.NextFrame();
        if (!await WhileCastleIsDown(attempt))
            return;

        Activate(_spawnedWaves.Dequeue());
        Announce();
        ForceFinish = false;
        PrepareFollowingWave();
    }

    /// <summary>Kills the running wave, one unit a frame.</summary>
    public async Task ClearWave()
    {
        foreach (var unit in _currentWave.Copy())
        {
            if (!unit.IsAlive)
                continue;

            Slay(unit);
            await Delay.NextFrame();
        }
    }

    /// <summary>Kills every running unit whose z is greater than <paramref name="posZ"/>.</summary>
    public void ClearAfter(float posZ)
    {
        for (var i = 0; i < _currentWave.Count; i++)
        {
            if (_currentWave[i].IsAlive && _currentWave[i].Node.Position.Z > posZ)
                Slay(_currentWave[i]);
        }
    }

    /// <summary>Takes a summoned unit into the running wave, so that clearing it reaches the unit too.</summary>
    public void AddEnemyToWave(BaseUnit unit) => _currentWave.Add(unit);

    /// <summary>Keeps a hidden unit of the template under <paramref name="holder"/>, for the builder to copy.</summary>
    public Node InstantiateHolder(Template<BaseUnit> template, Node holder)
    {
        var copy = template.Build().Node;
        copy.Active = false;
        return Node.Add(holder).Add(copy);
    }

    public void DestroyAllUnits()
    {
        _attempt++;
        _waveTimeLeft = 0f;
        _lastWaveInitialised = null;
        ForceFinish = false;

        foreach (var unit in _spawnedWaves.SelectMany(wave => wave).Concat(_currentWave))
            unit.Node.Destroy();
        _spawnedWaves.Clear();
        _currentWave.Clear();
    }

    /// <summary>Counts a unit whose path is ready, and says so once the whole army's are.</summary>
    public void PathComputed()
    {
        if (++_totalPathsComputed == GameManager.Required.ArmyGroup.Count)
            Log.Error("Allowing movement");
    }

    protected override void OnUpdate()
    {
        if (_waveTimeLeft <= 0f || !WeaponBase.AnswersTrigger)
            return;

        _waveTimeLeft -= Time.Delta;
        if (_waveTimeLeft <= 0f)
            StartNextWave().Forget();
    }

    /// <summary>
    /// A wave that is due while the castle is down marches once the revive's dragon has cleared the field. False when
    /// the level has been left meanwhile.
    /// </summary>
    private async Task<bool> WhileCastleIsDown(int attempt)
    {
        while (GameManager.IsCastleDown && attempt == _attempt)
            await Delay.NextFrame();
        return attempt == _attempt;
    }

    /// <summary>No shield helps: a survivor could stand where the player cannot reach it.</summary>
    private static void Slay(BaseUnit unit)
    {
        unit.IsInvincible = false;
        unit.RegisterHit(DamageData.FromFlatDamage(LethalDamage));
    }

    private void ForgetLevel()
    {
        DestroyAllUnits();
        (CurrentWave, IsBossWave) = (0, false);
    }

    private void OnScrollMenu(ScrollMenus menu)
    {
        if (menu != ScrollMenus.Home || CurrentWaveInfo == _lastWaveInitialised)
            return;

        StartLoadingNextLevel().Forget();
        _lastWaveInitialised = CurrentWaveInfo;
    }

    private void Activate(List<BaseUnit> wave)
    {
        // On a timer, what is left of the last wave fights on in this one and has to be beaten with it.
        _currentWave.RemoveAll(unit => unit.IsDestroyed);
        var survivors = _currentWave.FindAll(unit => unit.IsAlive);
        _currentWave.AddRange(wave);
        wave.SetActive(true);

        GameManager.Required.ArmyGroup = [.. survivors.Concat(wave).Select(unit => unit.Node)];
        EnemyController.Required.WaveCreated();
    }

    private void Announce()
    {
        CurrentWave++;
        IsBossWave = CurrentWave == RemoteConfigLoader.UpgradebaleCards.MysteryPrizeRate || !HasRemainingWaves;
        GameEvents.ShowInGameMessage(
            !IsBossWave ? WaveMessage
            : HasRemainingWaves ? "BOSS!"
            : "FINAL BOSS!"
        );
        WeaponCreator.Required.WeaponCamera.OnWaveIncoming();
    }

    private void PrepareFollowingWave()
    {
        _waveTimeLeft = 0f;
        if (HasRemainingWaves && CurrentWaveInfo is { TimedWaves: true } level)
            AutoStartWave(level.WaveTimer);
        EnsureNextWaveIsBuilding();
    }

    /// <summary>The timer runs on game time, and stands still behind a pause and every screen that takes the weapon away.</summary>
    private void AutoStartWave(float timer) => _waveTimeLeft = timer;

    private void EnsureNextWaveIsBuilding()
    {
        if (_spawnedWaves.Count == 0 && HasRemainingWaves && CurrentWaveInfo is { } level)
            InstatiateNextWave(level.WaveDefinitions[CurrentWave].CellDefinitions).Forget();
    }

    private async Task InstatiateNextWave(IReadOnlyList<CellDefinition> cells)
    {
        var attempt = _attempt;
        var units = new List<BaseUnit>();
        _spawnedWaves.Enqueue(units);

        foreach (var cell in cells)
        {
            if (RevampedEnemyData.GetEnemyDefinition(cell.Name) is not { } definition)
                continue;

            units.Add(BuildUnit(definition, cell));
            var pause = MathF.Max(BuildTime / cells.Count, units.Count % UnitsPerFrame == 0 ? float.Epsilon : 0f);
            for (; pause > 0f && !ForceFinish; pause -= Time.Delta)
            {
                await Delay.NextFrame();
                if (attempt != _attempt)
                    return;
            }
        }
    }

    private BaseUnit BuildUnit(EnemyDefinition definition, CellDefinition cell)
    {
        var unit = definition.Prefab.Copy(Node);
        unit.Position = StartPosition + new Vector3(XSpacing * (cell.X - MaxWidth / 2), 0f, -YSpacing * cell.Y);
        if (definition.EnemyType != EnemyType.Baloon)
            unit.Rotation = Quaternion.Identity;
        return unit.Require<BaseUnit>();
    }
}
