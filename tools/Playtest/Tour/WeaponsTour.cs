/*
 * Puts each weapon in front of a wave and pictures it at rest, firing and, where it has one, in
 * its special attack; a last stop stacks element boosters on the crossbow. Both visits begin with
 * MeetWave, which starts the level and aims at the foremost enemy. From there they work by
 * pressing and releasing the centre of the canvas, so a press left held keeps acting on later
 * steps.
 */
using System.Numerics;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using static Tovra.Playtest.Driving.WeaponSetup;

namespace Tovra.Playtest.Tour;

/// <summary>Each weapon at rest, firing and loosing its special attack, and the auras of the elements.</summary>
internal sealed class WeaponsTour : ITourTopic
{
    private const string EdgeTurning = """{ "CameraControlConfig": { "IsEnabled": true } }""";

    private static readonly string[] Weapons =
    [
        "crossbow",
        "explosive_bow",
        "gatling",
        "hand_cannon",
        "spear",
        "charged_bow",
        "wand",
    ];

    public IEnumerable<Stop> Stops =>
        [
            .. Weapons.Select(id => Stop.InGame($"weapon-{id}", Armed(id), Fire)),
            Stop.InGame("weapon-elements", Armed("crossbow").WithConfig(EdgeTurning), Elements),
        ];

    private static GameSetup Armed(string id) => GameSetup.AtLevel(3).Wielding(id).WithConfig(SpecialAttacks);

    private static void Fire(GameDriver game, Photographer photo)
    {
        MeetWave(game);
        photo.Shot("rest");

        game.Press(Canvas.Area.Center);
        // A charged weapon is held until its charge is full and let go to shoot; for the others
        // the press stays down throughout the strip.
        if (Weapon is WeaponCharged bow)
        {
            game.WaitUntil(() => bow.ChargeValue >= 1f);
            photo.Shot("drawn");
            game.Release();
        }
        photo.Strip("firing", interval: 0.11f);
        if (!Weapon.HasSpecialAttack())
            return;

        // Charged on bare ground, so that enemies are left for it.
        game.Release();
        TurnWeaponTo(new(14f, 0f, -14f));
        game.Press(Canvas.Area.Center);
        game.WaitUntil(Weapon.IsSpecialAttackReady);
        game.Release();
        AimAtFront(game);
        photo.Shot("charged");

        game.Press(Canvas.Area.Center);
        // Either sign ends the wait: the weapon is shooting, or its readiness has been used up.
        game.WaitUntil(() => Weapon.IsShooting || !Weapon.IsSpecialAttackReady());
        photo.Strip("special", interval: 0.2f);
    }

    private static void Elements(GameDriver game, Photographer photo)
    {
        MeetWave(game);
        // The boosters come before the press, so that they are in force from the first shot.
        Boost<FireBoosterCardSO>();
        Boost<FreezeBoosterCardSO>();
        Boost<CriticalStrikeBoosterCardSO>();
        Boost<ProjectileCountBoosterCardSO>(level: 2);
        game.Press(Canvas.Area.Center);
        game.Run(1f);
        photo.Strip();
    }

    private static void MeetWave(GameDriver game)
    {
        game.StartLevel();
        game.Run(3f);
        AimAtFront(game);
    }

    private static void AimAtFront(GameDriver game)
    {
        game.Run(0.4f);
        // Enemies advance towards greater Z, so the greatest is the foremost. With none alive
        // MaxBy gives null and the aim stays as it was.
        if (LevelShortcuts.LivingEnemies.MaxBy(enemy => enemy.Node.Position.Z) is { } front)
            TurnWeaponTo(front.Node.Position + Vector3.Up * 0.6f);
    }
}
