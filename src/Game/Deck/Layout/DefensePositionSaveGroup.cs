using System.Numerics;
using System.Text.Json.Serialization;
using Tovra.Game.Core.Common;

namespace Tovra.Game.Deck.Layout;

/// <summary>Where the player has put the obstacles or soldiers of one card.</summary>
public sealed class DefensePositionSaveGroup
{
    /// <summary>Followed by the card's ID.</summary>
    public const string KeyPrefix = "SAVED_POSITIONS_";

    public string ID { get; init; } = "";

    [JsonPropertyName("_positions")]
    public List<SerializableVector3> Positions
    {
        get;
        set => field = value ?? [];
    } = [];

    public void SaveList(IEnumerable<Vector3> positions) =>
        Positions = [.. positions.Select(position => new SerializableVector3(position))];

    public List<Vector3> GetList() => Positions.ConvertAll(position => position.Get());
}
