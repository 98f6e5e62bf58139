using System.Numerics;
using System.Runtime.InteropServices;

namespace Tovra.Platform.Navigation;

/// <summary>Where the agents stood at the start of a frame, sorted into square cells that wrap around.</summary>
internal sealed class CrowdGrid
{
    private const float CellSize = 2f;
    private const int CellsAcross = 64;
    private const int None = -1;

    /// <summary>Radians between the ways out of a heap; it never repeats a direction.</summary>
    private const float GoldenAngle = 2.399963f;

    private readonly int[] _lastInCell = new int[CellsAcross * CellsAcross];
    private readonly List<Member> _members = [];
    private readonly List<Neighbour> _found = [];
    private float _largestRadius;

    public void Clear()
    {
        Array.Fill(_lastInCell, None);
        _members.Clear();
        _largestRadius = 0f;
    }

    /// <summary>Members are numbered from 0 in the order in which they are added.</summary>
    public void Add(Vector2 position, float radius, Vector2 velocity)
    {
        ref var last = ref _lastInCell[CellAt(Line(position.X), Line(position.Y))];
        _members.Add(new Member(position, velocity, radius, last));
        last = _members.Count - 1;
        _largestRadius = MathF.Max(_largestRadius, radius);
    }

    /// <summary>The others with less than that gap to a member; good until the next search.</summary>
    public ReadOnlySpan<Neighbour> Around(int member, float gap)
    {
        var members = CollectionsMarshal.AsSpan(_members);
        var (position, _, radius, _) = members[member];
        var reach = radius + gap + _largestRadius;
        var (left, right) = (Line(position.X - reach), Line(position.X + reach));
        var (near, far) = (Line(position.Y - reach), Line(position.Y + reach));

        _found.Clear();
        for (var row = near; row <= far; row++)
        for (var column = left; column <= right; column++)
        for (var i = _lastInCell[CellAt(column, row)]; i != None; i = members[i].PreviousInCell)
        {
            ref readonly var other = ref members[i];
            var offset = other.Position - position;
            var touching = radius + other.Radius;
            if (offset.LengthSquared() >= (touching + gap) * (touching + gap) || i == member)
                continue;

            var distance = offset.Length();
            var toward = distance > 1e-4f ? offset / distance : WayOutOfHeap(member, i);
            _found.Add(new Neighbour(toward, distance - touching, other.Velocity));
        }
        return CollectionsMarshal.AsSpan(_found);
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int CellAt(int column, int row) =>
        (row & (CellsAcross - 1)) * CellsAcross + (column & (CellsAcross - 1));

    // Two agents on one spot get opposite directions.
    private static Vector2 WayOutOfHeap(int member, int other)
    {
        var (sin, cos) = MathF.SinCos((member + other) * GoldenAngle);
        return new Vector2(cos, sin) * Math.Sign(other - member);
    }

    private readonly record struct Member(Vector2 Position, Vector2 Velocity, float Radius, int PreviousInCell);
}
