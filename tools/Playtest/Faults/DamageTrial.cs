using System.Text.Json;
using System.Text.Json.Nodes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>Starts the game on a sound save with one thing wrong, and checks that it copes.</summary>
public sealed class DamageTrial
{
    private const float FightSeconds = 8f;

    private readonly GameSetup _setup;
    private readonly JsonObject _save;
    private readonly TimeSpan _age;
    private readonly JsonObject _afterSoundStart;

    /// <summary>Quits the game, and takes its save as the sound one.</summary>
    public DamageTrial(GameDriver played, GameSetup setup)
    {
        _age = Time.Now - GameSetup.StartDate;
        played.Quit();
        (_setup, _save) = (setup, SaveOf(played));

        using var game = Start(_save);
        _afterSoundStart = Written(game);
    }

    public IEnumerable<Damage> Damages =>
        _save
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .SelectMany(entry => Damage.To(entry.Key, entry.Value));

    /// <summary>Plays on the damaged save, and returns the other keys whose values the damage has changed.</summary>
    /// <exception cref="PlaytestException">The game logged an error, kept a negative balance or led to no battle.</exception>
    public List<string> Suffer(Damage damage)
    {
        var save = _save.DeepClone().AsObject();
        save[damage.Key] = damage.Value?.DeepClone();

        using var game = Start(save);
        Balances.Check(game);
        var written = Written(game);
        Play(game);
        return [.. _save.Select(entry => entry.Key).Where(key => key != damage.Key && IsLost(key, written[key]))];
    }

    private static JsonObject SaveOf(GameDriver game) =>
        JsonNode.Parse(game.Storage.Read(Prefs.FileName) ?? "{}")?.AsObject() ?? [];

    private static JsonObject Written(GameDriver game)
    {
        game.Engine.Suspend();
        return SaveOf(game);
    }

    /// <summary>A value that a sound start changes as well, such as a count of launches, tells nothing.</summary>
    private bool IsLost(string key, JsonNode? value) =>
        JsonNode.DeepEquals(_save[key], _afterSoundStart[key]) && !JsonNode.DeepEquals(_save[key], value);

    private GameDriver Start(JsonObject save)
    {
        var game = new GameDriver(_setup);
        game.Crash();
        game.Storage.Replace(Prefs.FileName, JsonSerializer.Serialize(save));
        game.ShiftCalendar(_age);
        game.Launch();
        return game;
    }

    private void Play(GameDriver game)
    {
        var player = new Player(game, Skill.NoUpgrades, _setup.Seed);
        foreach (var page in (string[])["DECK", "SHOP", "TACTICS", "HOME", "Missions", "HOME"])
        {
            player.ClearTheWay();
            game.TryTap(page);
        }
        player.GetToBattle();
        player.FightFor(FightSeconds);
        Balances.Check(game);
    }
}
