using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Platform.Cameras;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Cameras;

/// <summary>The level's special views. One at most is live; with none, the gameplay camera beneath them is.</summary>
public sealed class CardCameraController : SingletonMB<CardCameraController>
{
    private const int Live = 10;
    private const int PathCameraCount = 3;

    /// <summary>From this many of its heights away, a dying unit's feet are 10 degrees below the view's axis.</summary>
    private const float DeathViewDistance = 5.6712804f;

    /// <summary>The death view rises by these steps, up to this height, until it sees the unit over the walls.</summary>
    private const float DeathViewLift = 0.5f;

    private const float HighestDeathView = 30f;

    /// <summary>How far the death view keeps from any wall, so that none fills the view or is cut open.</summary>
    private const float DeathViewClearance = 0.6f;

    private const float SlowMotion = 0.4f;
    private const float AlmostBackToSpeed = 0.75f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Castle, Layers.Trap);
    private static readonly Collider[] Inside = new Collider[1];

    private readonly List<VirtualCamera> _currentPathCameras = [];
    private int _currentPathIndex;
    private float _defaultTopDownView;
    private Routine? _topDownZoom;

    public required VirtualCamera ArchersCamera { get; init; }
    public required VirtualCamera MeleeCamera { get; init; }
    public required VirtualCamera CastleCamera { get; init; }
    public required VirtualCamera UnitDeathCamera { get; init; }
    public required VirtualCamera DragonCamera { get; init; }
    public required VirtualCamera TopDownCamera { get; init; }

    /// <summary>The cameras that look at a place on the path. They take turns, so that the view can blend between them.</summary>
    public required Template<VirtualCamera> PathCamera { get; init; }

    public required Vector3 PathCameraOffset { get; init; }

    public void DeactivateAll()
    {
        foreach (
            var camera in (VirtualCamera[])
                [
                    ArchersCamera,
                    MeleeCamera,
                    CastleCamera,
                    DragonCamera,
                    TopDownCamera,
                    UnitDeathCamera,
                    .. _currentPathCameras,
                ]
        )
            camera.Priority = 0;
    }

    public void ActivateArcherCamera() => Activate(ArchersCamera);

    public void ActivateMeleeCard() => Activate(MeleeCamera);

    public void ActivateCastleCamera() => Activate(CastleCamera);

    public void ActivateDragonCamera() => Activate(DragonCamera);

    public void ActivateTopDownCamera()
    {
        Activate(TopDownCamera);
        TopDownCamera.FieldOfView = _defaultTopDownView;
    }

    /// <summary>Widens the top-down lens to that field of view for a moment.</summary>
    public void ZoomOutTopDownCamera(float zoom)
    {
        _topDownZoom?.Stop();
        _topDownZoom = Run(ZoomOutAndBack(zoom));
    }

    public async Task ActivatePathCard(Vector3 pos)
    {
        _currentPathIndex = (_currentPathIndex + 1) % _currentPathCameras.Count;
        var camera = _currentPathCameras[_currentPathIndex];
        camera.Node.Position = pos + PathCameraOffset;

        await Delay.NextFrame();
        Activate(camera);
    }

    /// <summary>Watches a unit die in slow motion, and calls back once time is almost back to normal.</summary>
    /// <param name="speed">The share of itself by which the time scale grows each second.</param>
    public async Task ActivateUnitsDeath(Vector3 centerPosition, float height, Action? onComplete, float speed)
    {
        var distance = height * DeathViewDistance;
        var eyeLevel = centerPosition + Vector3.Up * height;
        UnitDeathCamera.Node.Position = OverTheWalls(
            eyeLevel + Vector3.Forward * (centerPosition.Z > -distance ? -distance : distance),
            eyeLevel
        );
        UnitDeathCamera.Node.LookAt(eyeLevel);
        Activate(UnitDeathCamera);

        Time.Scale = SlowMotion;
        while (Time.Scale < 1f)
        {
            // Time.Delta would still be that of the frame before a pause, and would creep out of it.
            Time.Scale = IsDestroyed ? 1f : MathF.Min(1f, Time.Scale + Time.UnscaledDelta * Time.Scale * speed);
            await Delay.NextFrame();

            if (Time.Scale > AlmostBackToSpeed && !IsDestroyed)
            {
                onComplete?.Invoke();
                onComplete = null;
            }
        }
    }

    /// <summary>
    /// A unit that dies at the gate or inside the castle is watched from high enough to see it over the walls, never
    /// from inside the castle, a wall or the door.
    /// </summary>
    private static Vector3 OverTheWalls(Vector3 eye, Vector3 target)
    {
        for (var lift = 0f; lift < HighestDeathView; lift += DeathViewLift)
        {
            var raised = eye + Vector3.Up * lift;
            var toEye = raised - target;
            var isWalledOff =
                Probe.Sphere(raised, DeathViewClearance, Walls, Inside, hitTriggers: false) > 0
                || Probe.Ray(raised, -toEye, toEye.Length(), Walls, out _, hitTriggers: false);
            if (!isWalledOff)
                return raised;
        }
        return eye + Vector3.Up * HighestDeathView;
    }

    public void ShakeUnitDeathCamera() => Shake(UnitDeathCamera);

    public void ActivatePathCameraShake() => Shake(_currentPathCameras[_currentPathIndex]);

    protected override void OnCreate()
    {
        while (_currentPathCameras.Count < PathCameraCount)
            _currentPathCameras.Add(PathCamera.Spawn(Node));
        DeactivateAll();
        _defaultTopDownView = TopDownCamera.FieldOfView;
    }

    private static void Shake(VirtualCamera camera)
    {
        camera.NoiseAmplitude = camera.NoiseFrequency = 3f;
        Tween.After(0.5f, () => camera.NoiseAmplitude = camera.NoiseFrequency = 0f);
    }

    private void Activate(VirtualCamera camera)
    {
        DeactivateAll();
        camera.Priority = Live;
    }

    private IEnumerable<Wait> ZoomOutAndBack(float zoom)
    {
        yield return Wait.For(EaseLensTo(zoom, 1f));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(EaseLensTo(_defaultTopDownView, 2f));
    }

    private IEnumerable<Wait> EaseLensTo(float fieldOfView, float seconds)
    {
        for (var timer = 0f; timer < seconds; )
        {
            timer += Time.Delta;
            TopDownCamera.FieldOfView = float.Lerp(
                TopDownCamera.FieldOfView,
                fieldOfView,
                float.Clamp01(timer / seconds)
            );
            yield return Wait.NextFrame;
        }
    }
}
