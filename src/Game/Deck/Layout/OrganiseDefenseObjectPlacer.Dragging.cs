/*
 * Lets the player drag a DefenseGroup over the ground while the organise page is on show. Each
 * frame OnUpdate casts a ray from the pointer: a press outside the interface picks a group up,
 * Move has it follow, and release puts it down. _selectedObject carries the drag from frame to
 * frame and is null when nothing is held.
 */
using System.Numerics;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics;
using Tovra.Platform.Input;
using Tovra.Platform.Physics;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Layout;

// The player's hand: picking an object up, moving it and putting it down.
public sealed partial class OrganiseDefenseObjectPlacer
{
    private const float PickRadius = 0.2f;
    private const float PickDistance = 100f;
    private const float GroundDistance = 1000f;

    private DefenseGroup? _selectedObject;
    private Vector3 _originalPosition;
    /// <summary>
    /// The latest spot in this drag that passed TryPlace. It starts as the original position, so
    /// PutDown has a fallback from the first frame.
    /// </summary>
    private Vector3 _lastGoodPosition;
    private Vector3 _clickPoint;

    public required LayerMask GroundLayer { get; init; }
    public required LayerMask ObjectLayer { get; init; }

    /// <summary>A held object stays this far beyond the finger, which would otherwise cover it.</summary>
    private static Vector3 BeyondFinger => new(0f, 0f, -2f);

    public void HighlightAllObjects() => _allDefenses.ForEach(group => group.OtherSelected());

    public void UnHighlightAllObjects() => _allDefenses.ForEach(group => group.NothingSelected());

    protected override void OnUpdate()
    {
        if (!OnOrganiseScreen || Camera.Main is not { } camera)
            return;

        var ray = camera.CanvasPointToRay(Pointer.Position);
        if (Pointer.WentDown && !UIInput.IsPointerOverInterface)
            PickUp(ray);

        if (_selectedObject is not { } held)
            return;

        Move(held, ray);
        if (!Pointer.IsHeld)
            PutDown(held);
    }

    private bool HitsGround(Ray ray, out RayHit hit) =>
        Probe.Ray(ray.Origin, ray.Direction, GroundDistance, GroundLayer, out hit);

    private void PickUp(Ray ray)
    {
        if (
            !HitsGround(ray, out _)
            || !Probe.SphereCast(ray.Origin, PickRadius, ray.Direction, PickDistance, ObjectLayer, out var hit)
            || !hit.Collider.Node.TryGet(out _selectedObject)
        )
            return;

        HighlightAllObjects();
        _selectedObject.Selected();
        _originalPosition = _lastGoodPosition = _selectedObject.Node.Position;
        _clickPoint = hit.Point;
    }

    private void Move(DefenseGroup held, Ray ray)
    {
        if (!HitsGround(ray, out var ground))
            return;

        // Adds the finger's travel since the grab, so the object does not jump to centre on it:
        // grabbed at z -30 with the click point at -30, ground now at -34 gives -36.
        held.Node.Position = (_originalPosition + ground.Point - _clickPoint + BeyondFinger) with { Y = 0f };
        // Starting at PushLimit makes TryPlace test without pushing, so the object stays with the
        // finger even where it may not stand.
        if (TryPlace(held, PushLimit))
            _lastGoodPosition = held.Node.Position;
    }

    private void PutDown(DefenseGroup held)
    {
        // From 0, TryPlace may push up to ten times, by 0.25 to 2.5, before it gives up.
        if (!TryPlace(held, 0f) && !TryPlaceAt(held, _lastGoodPosition))
            held.Node.Position = _originalPosition;

        SaveAllPositions();
        Haptics.Light();
        UnHighlightAllObjects();
        _selectedObject = null;
    }
}
