using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Deck.Layout;

/// <summary>The spots for archers on the wall or on one tower, which it hands out in turn.</summary>
public sealed class OrganiseArcherGroup : Component
{
    private int _index;

    public required IReadOnlyList<Node> Positions { get; init; }

    public bool HasPosition() => _index < Positions.Count;

    public void Reset() => _index = 0;

    public Vector3 GetPosition() => Positions[_index++].Position;
}
