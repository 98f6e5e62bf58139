using System.Numerics;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Cameras;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Castle;

/// <summary>The castle's health. When it runs out, the door bursts and the level is lost.</summary>
public sealed class CastleContoller : SingletonMB<CastleContoller>
{
    /// <summary>Above the priority of every battle camera.</summary>
    private const int FallenCameraPriority = 12;

    private List<DoorParts> _doorBody = [];

    public required VirtualCamera DoorVCam { get; init; }

    /// <summary>Where enemies head once the gate is open, and where siege weapons aim.</summary>
    public required Node IndoorPoint { get; init; }

    /// <summary>The splinters and dust of the bursting door.</summary>
    public required ParticleEmitter DoorBurst { get; init; }

    public int CastleHealth { get; set; }

    public void DedcutHealth(float damage)
    {
        if (GameManager.IsGameWin || GameManager.IsGameOver || RVDragon.IsInTheAir || CastleHealth < 0 || IsDestroyed)
            return;

        // A bomb or a ball still in the air once the last enemy has died cannot turn a won level into a lost one.
        if (LevelPatternGenerator.Required.IsLevelCleared)
            return;

        CastleHealth -= (int)damage;
        GameEvents.CastleDamageTaken(fromEnemy: true);
        if (CastleHealth > 0)
            return;

        DoorVCam.Priority = FallenCameraPriority;
        foreach (var piece in _doorBody)
            Throw(piece.Rigid);
        DoorBurst.Play();
        AudioManager.Instance?.Play(SoundNames.DoorBreak);
        GameManager.Required.OnGameOver().Forget();
    }

    /// <summary>Rebuilds the door and fills the health.</summary>
    public void ResetHealth()
    {
        foreach (var (rigid, pos, rot) in _doorBody)
        {
            rigid.IsKinematic = true;
            (rigid.Node.Position, rigid.Node.Rotation) = (pos, rot);
        }

        CastleHealth = XPManager.Required.GetCastleHealth();
        GameEvents.CastleDamageTaken(fromEnemy: false);
        DoorVCam.Priority = 0;
        UIEvents.ShowGameUI();
    }

    protected override void OnFirstFrame()
    {
        // A level started again keeps its frame, whose counter still shows how the last castle fell.
        CastleHealth = XPManager.Required.GetCastleHealth();
        GameEvents.CastleDamageTaken(fromEnemy: false);

        var pieces = Stage.FindTagged(Tags.Door)?.Children ?? [];
        _doorBody =
        [
            .. pieces
                .Select(piece => piece.Get<Body>())
                .OfType<Body>()
                .Select(rigid => new DoorParts(rigid, rigid.Node.Position, rigid.Node.Rotation)),
        ];
    }

    /// <summary>Sends a piece tumbling out over the attackers' heads, the further aside the further out it stood.</summary>
    private static void Throw(Body piece)
    {
        var aside = piece.Node.LocalPosition.X;
        piece.IsKinematic = false;
        piece.Velocity = new Vector3(aside * 1.6f, Rng.Cosmetic.Range(5f, 9f), Rng.Cosmetic.Range(-9f, -5f));
        piece.AngularVelocity = new Vector3(Rng.Cosmetic.Range(-4f, -2f), Rng.Cosmetic.Range(-3f, 3f), -aside);
    }

    /// <summary>A piece of the door and where it belongs.</summary>
    private sealed record DoorParts(Body Rigid, Vector3 Pos, Quaternion Rot);
}
