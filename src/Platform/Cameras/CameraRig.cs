using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Cameras;

/// <summary>Makes the main camera follow the live virtual camera. The engine runs it; a scene adds only cameras.</summary>
public sealed class CameraRig
{
    private readonly List<VirtualCamera> _cameras = [];
    private VirtualCamera? _live;
    private Shot _shown;

    /// <summary>The camera that a blend is leaving, for as long as that one can still be followed.</summary>
    private VirtualCamera? _outgoing;
    private Shot _blendStart;
    private float _blendSeconds;
    private float _blendElapsed;

    internal CameraRig() { }

    /// <summary>The camera that the view shows, or is on its way to.</summary>
    public static VirtualCamera? Live => Engine.Current.CameraRig._live;

    public static bool IsBlending => Engine.Current.CameraRig.IsUnderWay;

    private bool IsUnderWay => !Time.HasReached(_blendElapsed, _blendSeconds);

    internal void PutForward(VirtualCamera camera)
    {
        _cameras.Remove(camera);
        _cameras.Add(camera);
    }

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    internal void Advance(float seconds)
    {
        if (Foremost() is var foremost && foremost != _live)
            SwitchTo(foremost);
        if (_live is null)
            return;

        _blendElapsed += seconds;
        _shown = IsUnderWay ? BlendToward(_live.Shoot()) : _live.Shoot();
        if (Camera.Main is { } main)
            (main.Node.Position, main.Node.Rotation, main.FieldOfView) = _shown;
    }

    private VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in _cameras)
        {
            if (foremost is null || camera.Priority >= foremost.Priority)
                foremost = camera;
        }
        return foremost;
    }

    private void SwitchTo(VirtualCamera? next)
    {
        _outgoing = IsUnderWay ? null : _live;
        _blendStart = _shown;
        _blendSeconds = next is not null && _live.Exists() && !_live.CutsAway ? next.BlendSeconds : 0f;
        _blendElapsed = 0f;
        _live = next;
    }

    private Shot BlendToward(Shot target)
    {
        if (_outgoing is { IsActiveAndEnabled: true })
            _blendStart = _outgoing.Shoot();

        var progress = _blendElapsed / _blendSeconds;
        return Shot.Blend(_blendStart, target, progress * progress * (3f - 2f * progress));
    }
}
