using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tovra.Playtest.Faults;

namespace Tovra.Game.Tests.Core;

public sealed class CutSaveTests
{
    private const int Step = 10;

    /// <summary>
    /// Values that the game checks against others that may stand after the cut: the free chests are refilled when the
    /// date of their refill is missing, as on a first start, and a card is selected, or set in an obstacle slot, only
    /// while it is owned.
    /// </summary>
    private static readonly string[] ReadWithOthers =
    [
        ChestsSave.FREE_CHEST_COUNT_SAVE,
        DefenseSlotSave.Key,
        DeckSave.SELECTED_SAVE,
    ];

    private static GameSetup AllFeatures => GameSetup.Fresh.WithConfig(GameSetup.AllFeatures);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_cut_anywhere_starts_the_game_on_every_pair_that_stood_whole_before_the_cut(bool backupCutToo)
    {
        var (older, newer, changedByAnyStart, savedAt) = WellUsedSave();
        using var game = new TestGame(AllFeatures);
        // Not earlier than the save was written, for a clock set back would rightly move the dates that lie ahead.
        game.ShiftCalendar(savedAt - Time.Now);
        var lost = new List<string>();
        for (var cut = 0; cut < newer.Length; cut += Step)
        {
            game.Crash();
            game.Storage.Rename(Prefs.FileName, "earlier");
            game.Storage.Rename(Prefs.FileName + IStorage.BackupSuffix, "earlier");
            if (backupCutToo)
                game.Storage.Replace(Prefs.FileName, older[..Math.Min(cut, older.Length - 1)]);
            game.Storage.Replace(Prefs.FileName, newer[..cut]);
            game.Launch();

            Assert.True(game.TryWaitUntil(() => game.Sees("Save damaged"), 1f), $"Not told, cut at {cut}");
            game.Engine.Suspend();
            var kept = JsonNode.Parse(game.Storage.Read(Prefs.FileName) ?? "{}")?.AsObject() ?? [];
            foreach (var (key, value, end) in PairsOf(newer))
            {
                var isKept = JsonNode.DeepEquals(value, kept[key]);
                if (end < cut && !isKept && !changedByAnyStart.Contains(key) && !ReadWithOthers.Any(key.StartsWith))
                    lost.Add($"{key} = {kept[key]}, cut at {cut}");
            }
        }
        Assert.Empty(lost);
    }

    /// <summary>A save and its backup after some play, and the keys that a start on them changes by itself.</summary>
    private static (string Older, string Newer, HashSet<string> ChangedByAnyStart, DateTime SavedAt) WellUsedSave()
    {
        using var game = new TestGame(StartingSaves.Rich(AllFeatures));
        new Monkey(game, seed: 1).Play(seconds: 30f);
        var savedAt = Time.Now;
        game.Quit();
        var (older, newer) = (
            game.Storage.Read(Prefs.FileName + IStorage.BackupSuffix) ?? "",
            game.Storage.Read(Prefs.FileName) ?? ""
        );

        game.Launch();
        game.Engine.Suspend();
        var (before, after) = (
            JsonNode.Parse(newer)?.AsObject() ?? [],
            JsonNode.Parse(game.Storage.Read(Prefs.FileName) ?? "{}")?.AsObject() ?? []
        );
        return (
            older,
            newer,
            [.. before.Where(pair => !JsonNode.DeepEquals(pair.Value, after[pair.Key])).Select(pair => pair.Key)],
            savedAt
        );
    }

    /// <summary>Each key with its value, and where the comma or brace after it stands.</summary>
    private static List<(string Key, JsonNode? Value, int End)> PairsOf(string save)
    {
        var pairs = new List<(string, JsonNode?, int)>();
        var bytes = Encoding.UTF8.GetBytes(save);
        var json = new Utf8JsonReader(bytes);
        json.Read();
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var key = json.GetString() ?? "";
            json.Read();
            var value = JsonNode.Parse(ref json);
            var charsRead = Encoding.UTF8.GetCharCount(bytes, 0, (int)json.BytesConsumed);
            pairs.Add((key, value, save.IndexOfAny([',', '}'], charsRead)));
        }
        return pairs;
    }
}
