using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Tovra.Playtest.Driving;

namespace Tovra.Desktop.Tests;

/// <summary>Kills the real program while it buys upgrades. The variable TOVRA_KILLS says how often.</summary>
public sealed class KillTests(VirtualScreen screen, ITestOutputHelper output)
    : IClassFixture<VirtualScreen>,
        IDisposable
{
    private const string LevelKey = "MK_DeckSave_Cardlvl_crossbow";
    private const string CopiesKey = "MK_DeckSave_CardAmount_crossbow";
    private const int Plenty = 10_000_000;

    /// <summary>Well below the card's highest level, at which there would be nothing left to buy.</summary>
    private const int LevelToStartOverAt = 15;

    private static readonly TimeSpan MostThatMayBeLost = TimeSpan.FromSeconds(2);

    private readonly DataFolder _data = new();
    private readonly Random _chance = new(1);

    /// <summary>What was left at each level, the first time that a save was seen at it.</summary>
    private readonly Dictionary<int, (int Coins, int Copies)> _leftAtLevel = [];

    private static int Kills =>
        int.Parse(Environment.GetEnvironmentVariable("TOVRA_KILLS") ?? "2", CultureInfo.InvariantCulture);

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_kill_during_a_save_loses_two_seconds_at_most_and_never_half_a_purchase()
    {
        var (halfWritten, longestLoss) = (0, TimeSpan.Zero);
        for (var kill = 0; kill < Kills; kill++)
        {
            if (kill == 0 || WholeSave().Level >= LevelToStartOverAt)
                StartOver();

            var killedAt = BuyUntilKilled();

            halfWritten += File.Exists(_data.PathOf("save.json.tmp")) ? 1 : 0;
            var loss = killedAt - (FirstLostPurchase(WholeSave().Coins) ?? killedAt);
            Assert.InRange(loss, TimeSpan.Zero, MostThatMayBeLost);
            longestLoss = loss > longestLoss ? loss : longestLoss;
        }

        Assert.Empty(Directory.GetFiles(_data.PathOf("."), "*.damaged*"));
        output.WriteLine(
            $"{Kills} kills, {halfWritten} in mid-write; the longest loss was {longestLoss.TotalSeconds:0.00} s."
        );
    }

    /// <summary>The castle is at its highest level, so that no popup of its own gets in the way.</summary>
    private void StartOver()
    {
        var save = new JsonObject
        {
            ["CompleteLevel"] = 0,
            ["MK_XPSave_Level"] = 99,
            ["DAILY_REWARD_LAST_REWARD_DATE"] = $"{GameSetup.StartDate.AddYears(9).ToBinary()}",
            ["Coins"] = Plenty,
            [CopiesKey] = Plenty,
            [LevelKey] = 0,
        };
        File.WriteAllText(_data.PathOf("save.json"), save.ToJsonString());
    }

    private DateTime BuyUntilKilled()
    {
        File.Delete(_data.PathOf("save.json.tmp"));
        File.Delete(_data.PathOf("analytics.jsonl"));
        var level = WholeSave().Level;
        using var stop = new CancellationTokenSource();
        using var game = _data.Launch(screen);
        var window = game.WindowOn(screen);
        window.Resize(1000, 640);
        game.WaitUntil(window.ShowsAPicture, "a picture");
        var clicking = Task.Factory.StartNew(
            () => KeepUpgrading(window, _data, stop.Token),
            TaskCreationOptions.LongRunning
        );
        try
        {
            game.WaitUntil(() => HasStopped(clicking) || WholeSave().Level > level, "a purchase");
            WaitIntoNextWrite();
            game.Kill();
            return DateTime.UtcNow;
        }
        finally
        {
            stop.Cancel();
            clicking.GetAwaiter().GetResult();
        }
    }

    /// <summary>Upgrades the deck's first card again and again, from the deck tab, which a slow start may not have heard.</summary>
    private static void KeepUpgrading(ScreenWindow window, DataFolder data, CancellationToken stop)
    {
        using var twin = new WindowTwin(window, data);
        while (!stop.IsCancellationRequested)
        {
            twin.Click("DECK");
            twin.Click("Upgrade");
        }
    }

    /// <summary>Clicks that have stopped on their own have failed, and say why.</summary>
    private static bool HasStopped(Task clicking)
    {
        if (clicking.IsCompleted)
            clicking.GetAwaiter().GetResult();
        return false;
    }

    /// <summary>A write takes a few milliseconds, so only a busy wait can end inside one.</summary>
    private void WaitIntoNextWrite()
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(_data.PathOf("save.json.tmp")))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The game does not save again.");

        var delay = TimeSpan.FromMilliseconds(5 * Math.Pow(_chance.NextDouble(), 3));
        for (waited.Restart(); waited.Elapsed < delay; )
            Thread.SpinWait(10);
    }

    /// <summary>Reads the save, and checks that coins and copies are down by just what its level has cost.</summary>
    private (int Level, int Coins) WholeSave()
    {
        var save = _data.ReadSave();
        var (level, left) = (Number(LevelKey), (Coins: Number("Coins"), Copies: Number(CopiesKey)));
        _leftAtLevel.TryAdd(level, left);
        foreach (var (otherLevel, other) in _leftAtLevel)
        {
            var order = otherLevel.CompareTo(level);
            Assert.Equal((order, order), (left.Coins.CompareTo(other.Coins), left.Copies.CompareTo(other.Copies)));
        }
        return (level, left.Coins);

        int Number(string key) => save[key]?.GetValue<int>() ?? throw new KeyNotFoundException(key);
    }

    /// <summary>The analytics log is written apart from the save, so it bears witness to what was bought when.</summary>
    private DateTime? FirstLostPurchase(int savedCoins)
    {
        var payments = File.ReadLines(_data.PathOf("analytics.jsonl"))
            .Where(line => line.Contains("Coin_Event") && line.EndsWith("}}"))
            .Select(line => JsonNode.Parse(line))
            .ToList();
        Assert.NotEmpty(payments);
        return (DateTime?)payments.Find(line => (int?)line?["event"]?["properties"]?["coins"] < savedCoins)?["time"];
    }
}
