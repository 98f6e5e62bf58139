using System.Numerics;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bench;

/// <summary>A battle that never ends: soldiers, every trap and a boosted gatling against a crowd that is kept up.</summary>
public sealed class Siege
{
    /// <summary>The crowd is tough enough for some of it to reach the soldiers and the gate.</summary>
    private const int Level = 20;

    private const int ArrivalsPerFrame = 4;
    private const float SweepSeconds = 5f;

    private static readonly string[] Traps =
    [
        "walls",
        "spikes",
        "flame_thrower",
        "lightning_tower",
        "mud",
        "springs",
        "bombs",
        "rock_fall",
    ];

    private static readonly EnemyType[] Mix =
    [
        EnemyType.Base,
        EnemyType.Sword,
        EnemyType.Base,
        EnemyType.Shield,
        EnemyType.Base,
        EnemyType.Archer,
        EnemyType.Base,
        EnemyType.Armor,
    ];

    private readonly GameDriver _game;
    private readonly int _enemies;
    private readonly Rng _chance;
    private readonly List<BaseUnit> _crowd = [];
    private int _sent;

    /// <summary>From the home page of a game that began as <see cref="Setup"/> says, to the first shot.</summary>
    public Siege(GameDriver game, int enemies, int seed)
    {
        (_game, _enemies, _chance) = (game, enemies, new Rng(seed));

        // The wave's own enemy cannot die, so the wave never ends.
        game.StartBattle(EnemyType.Base)[0].IsInvincible = true;
        foreach (var (index, trap) in Traps.Index())
            game.PlaceObstacle(trap, x: index % 2 == 0 ? -4f : 4f, z: -22f - index / 2 * 5f);

        WeaponSetup.Boost<ProjectileCountBoosterCardSO>(4);
        WeaponSetup.Boost<AttackSpeedBoosterCardSO>(5);
        WeaponSetup.Boost<FireBoosterCardSO>(3);
        game.Press(Canvas.Size / 2f);
    }

    public int Kills => _sent - _crowd.Count;

    public static GameSetup Setup =>
        GameSetup
            .AtLevel(Level)
            .PastFirstChest()
            .Wielding("gatling")
            .WithSquads()
            .WithCard("swordsmen", upgrades: 15, copies: 1)
            .WithCard("archers", upgrades: 15, copies: 1);

    /// <summary>Plays on, replacing the fallen, mending the gate and sweeping the aim over the lane.</summary>
    public void Fight(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            PlayFrame();
    }

    private void PlayFrame()
    {
        _crowd.RemoveAll(static unit => unit is { IsAlive: false, TotalHealth: > 0f });
        for (var i = 0; i < ArrivalsPerFrame && _crowd.Count < _enemies; i++)
            SendEnemy();

        CastleContoller.Required.CastleHealth = XPManager.Required.GetCastleHealth();
        var sweep = MathF.Sin(MathF.Tau * _game.Frames * GameDriver.FrameSeconds / SweepSeconds);
        _game.MoveTo(Canvas.Size / 2f + new Vector2(120f * sweep, -30f));
    }

    private void SendEnemy() =>
        _crowd.Add(
            _game.SendEnemy(_chance.Range(-8f, 8f), _chance.Range(-60f, -30f), type: $"{Mix[_sent++ % Mix.Length]}")
        );
}
