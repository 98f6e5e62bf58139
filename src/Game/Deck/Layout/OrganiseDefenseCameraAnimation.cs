using Tovra.Game.Battle.Cameras;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Platform.Cameras;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Deck.Layout;

/// <summary>Opens a level: the camera draws away over the field, and each piece of the layout appears as it comes into view.</summary>
public sealed class OrganiseDefenseCameraAnimation : Component
{
    private const int Live = 10;

    /// <summary>How far the camera must have passed beyond an object for it to appear.</summary>
    private const float PositionOffset = 50f;

    private const float Rise = 20f;
    private const float RiseSeconds = 1f;
    private const float SweepSeconds = 2f;
    private const float HoldSeconds = 0.5f;
    private const int PreWarmedEffects = 10;

    private List<Node> _allDefenseObjects = [];
    private bool _animating;
    private bool _forceQuit;

    /// <summary>Switched off between sweeps: it outlives the level, and must not take over the view of the map.</summary>
    public required VirtualCamera OrganiseDefenseCamera { get; init; }

    /// <param name="skipped">Hands the view back at once, while the objects still appear one by one.</param>
    public IEnumerable<Wait> AnimateCamera(List<Node> allDefenseObjects, bool skipped)
    {
        if (allDefenseObjects.Count == 0)
            yield break;

        EffectsManager.Required.PreWarm(EffectsTypes.ObstaclePlacement, PreWarmedEffects).Forget();
        (_forceQuit, _allDefenseObjects) = (skipped, allDefenseObjects);
        yield return Wait.NextFrame;

        StartSweep();
        while (_animating && !_forceQuit)
            yield return Wait.NextFrame;
        for (var timer = 0f; timer < HoldSeconds && !_forceQuit; timer += Time.Delta)
            yield return Wait.NextFrame;
        TakeView(false);
    }

    protected override void OnCreate()
    {
        TakeView(false);
        GameEvents.OnLevelLoaded.Listen(this, Abandon);
    }

    protected override void OnUpdate()
    {
        if (_animating && Pointer.WentDown)
            Skip();
    }

    private void TakeView(bool live) =>
        (OrganiseDefenseCamera.Priority, OrganiseDefenseCamera.Enabled) = (live ? Live : 0, live);

    private void StartSweep()
    {
        var camera = OrganiseDefenseCamera.Node;
        camera.Position = CardCameraController.Required.ArchersCamera.Node.Position;
        var farthest = MathF.Min(0f, _allDefenseObjects.Min(placed => placed.Position.Z));

        _animating = true;
        TakeView(true);
        camera
            .MoveZTo(farthest - PositionOffset * 1.1f, SweepSeconds)
            .OnUpdate(RevealPassed)
            .Then(() => _animating = false);
        camera.MoveYTo(camera.Position.Y + Rise, RiseSeconds);
    }

    private void RevealPassed()
    {
        var line = OrganiseDefenseCamera.Node.Position.Z + PositionOffset;
        for (var i = 0; i < _allDefenseObjects.Count; i++)
        {
            var placed = _allDefenseObjects[i];
            if (placed.Position.Z <= line)
                continue;

            AudioManager.Instance?.Play(SoundNames.ObstacleSpawn);
            placed.Active = true;
            EffectsManager.Required.SpawnEffect(EffectsTypes.ObstaclePlacement, placed.Position);
            _allDefenseObjects.RemoveAt(i--);
        }
    }

    private void Skip()
    {
        (_forceQuit, _animating) = (true, false);
        OrganiseDefenseCamera.Node.KillTweens();
        _allDefenseObjects.SetActive(true);
        _allDefenseObjects.Clear();
    }

    private void Abandon()
    {
        Skip();
        TakeView(false);
    }
}
