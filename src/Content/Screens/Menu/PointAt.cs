namespace Tovra.Content.Screens.Menu;

/// <summary>Holds an upward pointer under its target, or turned over above a target that is too low for that.</summary>
internal sealed class PointAt : Component
{
    private const float RoomNeeded = 260f;
    private const float Overlap = 20f;

    public required RectNode Target { get; init; }

    protected override void OnEnable() => Aim();

    protected override void OnLateUpdate() => Aim();

    private void Aim()
    {
        var area = Target.CanvasRect;
        var fromBelow = area.Min.Y >= RoomNeeded;
        Node.Position = new Vector3(area.Center.X, fromBelow ? area.Min.Y + Overlap : area.Max.Y - Overlap, 0f);
        Node.LocalEulerAngles = new Vector3(0f, 0f, fromBelow ? 0f : 180f);
    }
}
