/*
 * Sets the virtual camera's noise when a shake event arrives, and counts a timer down each frame
 * until the noise is cleared.
 */
using Tovra.Game.Core.Events;
using Tovra.Platform.Cameras;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Aiming;

/// <summary>Shakes the aim view on a shot.</summary>
public sealed class WeaponCameraShaker : Component
{
    private float _timer;

    public enum ShakeType
    {
        None = 0,
        Default = 1,
        WeaponShotHandCannon = 2,
    }

    public required VirtualCamera VirtualCam { get; init; }

    protected override void OnFirstFrame() => GameEvents.OnWeaponCameraShake.Listen(this, Shake);

    protected override void OnUpdate()
    {
        // The first test keeps idle frames from writing to the camera; the second also subtracts
        // the frame's time.
        if (_timer > 0f && (_timer -= Time.Delta) <= 0f)
            VirtualCam.NoiseAmplitude = VirtualCam.NoiseFrequency = _timer = 0f;
    }

    private void Shake(ShakeType type)
    {
        // None leaves a shake that is already running untouched.
        if (type == ShakeType.None)
            return;

        (VirtualCam.NoiseAmplitude, _timer) = type == ShakeType.WeaponShotHandCannon ? (1f, 0.25f) : (0.7f, 1f);
        VirtualCam.NoiseFrequency = 1f;
    }
}
