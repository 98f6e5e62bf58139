using System.Numerics;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Castle;

/// <summary>The revive's dragon: it flies out over the field and kills everything that it passes.</summary>
public sealed class RVDragon : SingletonMB<RVDragon>
{
    private const float FlightTime = 7.5f;
    private const float FirstClearAfter = 0.1f;

    private float _timeSincelastCheck;

    /// <summary>There is a dragon, and it is flying: the castle takes no harm and the enemy holds back.</summary>
    public static bool IsInTheAir => Instance?.DragonIsFlying == true;

    public required Spline Spline { get; init; }

    /// <summary>The model, below this node. It is the node that flies, so that a camera can ride along unseen.</summary>
    public required Node DragonVisuals { get; init; }

    public required ParticleEmitter Breath { get; init; }

    /// <summary>Burns on the field under the dragon.</summary>
    public required ParticleEmitter GroundFire { get; init; }

    public bool DragonIsFlying { get; private set; }

    /// <summary>The whole flight. It ends early when its level does.</summary>
    public async Task Fly()
    {
        var (enemies, cameras, weapon) = (
            EnemyController.Required,
            CardCameraController.Required,
            WeaponCreator.Required
        );
        var completedWaves = enemies.CompletedWaves;

        PlaceAt(0f);
        DragonIsFlying = true;
        Atmosphere.FogEnabled = false;
        cameras.ActivateDragonCamera();
        await UsefulExtensions.WaitSeconds(0.5f);

        await Sweep();
        await UsefulExtensions.WaitSeconds(0.25f);

        cameras.DeactivateAll();
        if (!IsDestroyed && enemies.CompletedWaves == completedWaves)
            enemies.RefreshDeathCount().Forget();
        DragonIsFlying = false;
        await UsefulExtensions.WaitSeconds(0.5f);

        Atmosphere.FogEnabled = true;
        weapon.ShouldControlWork = !GameManager.IsBoosterSelection;
    }

    protected override void OnFirstFrame() => DragonVisuals.Active = false;

    private async Task Sweep()
    {
        if (IsDestroyed)
            return;

        AudioManager.Instance?.Play(SoundNames.Dragon);
        var waves = LevelPatternGenerator.Required;
        for (var progress = 0f; progress <= 1f; progress += Time.Delta / FlightTime)
        {
            PlaceAt(progress);
            DragonVisuals.Active = true;
            BreatheFire();
            await Delay.NextFrame();
            if (IsDestroyed)
                return;

            _timeSincelastCheck += Time.Delta;
            if (_timeSincelastCheck > FirstClearAfter)
                waves.ClearAfter(Node.Position.Z);
        }

        DragonVisuals.Active = false;
        GroundFire.Stop();
        waves.ClearWave().Forget();
    }

    private void PlaceAt(float progress)
    {
        Node.Position = Spline.PositionAt(progress);
        Node.Forward = Spline.ForwardAt(progress);
        (GroundFire.Node.Position, GroundFire.Node.Rotation) = (Node.Position with { Y = 1f }, Quaternion.Identity);
    }

    /// <summary>The fire starts only past the wall: the dragon does not burn its own castle.</summary>
    private void BreatheFire()
    {
        var wallZ = CastleContoller.Required.Node.Position.Z;
        if (Node.Position.Z < wallZ)
            GroundFire.Play();
        if (Breath.Node.Position.Z < wallZ)
            Breath.Play();
    }
}
