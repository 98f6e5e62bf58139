using System.Text.Json;
using System.Text.Json.Serialization;
using Tovra.Game.Core.Common;
using Tovra.Platform.Storage;

namespace Tovra.Game.Deck.Layout;

/// <summary>The slot of each selected obstacle card, as it stands in the store.</summary>
public sealed class DefenseSlotSave
{
    public const string Key = "Obstacle_Placement";

    [JsonPropertyName("_slots")]
    public List<DefenseSlotPositions> Slots
    {
        get;
        init => field = value?.FindAll(entry => entry?.ID is not null) ?? [];
    } = [];

    public static DefenseSlotSave Load() => UsefulExtensions.GetClass(Key, new DefenseSlotSave());

    public void Write() => Prefs.SetString(Key, JsonSerializer.Serialize(this));
}
