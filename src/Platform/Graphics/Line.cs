using System.Numerics;
using System.Runtime.InteropServices;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Graphics;

/// <summary>An unlit ribbon through some points, turned to the camera.</summary>
public sealed class Line : Component
{
    private readonly List<Vector3> _points = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Whether the points are in the node's space, and so move with it, rather than in the world's.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>Whether it thins out to nothing toward its first point, as a trail does.</summary>
    public bool Fades { get; init; }

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    protected override void OnEnable() => Engine.Current.Visible.Lines.Add(this);

    protected override void OnDisable() => Engine.Current.Visible.Lines.Remove(this);
}
