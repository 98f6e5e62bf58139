/*
 * Covers where the game's remote settings come from: a config file given by the host, or the
 * cohort saved for the player. Bad files go straight to GameConfig.Parse. The other tests start an
 * engine twice over the same storage, because a cohort set in one run takes effect in the next.
 */
using Tovra.Desktop.Hosting;
using Tovra.Game.Core.Configuration;
using Tovra.Platform;
using Tovra.Platform.Publisher;
using Tovra.Platform.Storage;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Core;

public sealed class ConfigurationTests
{
    /// <summary>
    /// Shared by the launches within a test. The test framework creates a new instance of the class
    /// for each case, so no cohort leaks into the next one.
    /// </summary>
    private readonly MemoryStorage _storage = new();

    /// <summary>
    /// The cases go from text that is not JSON, through unknown names and wrong types, to values of
    /// the right type that are not allowed, such as a rate of 0 or an empty list.
    /// </summary>
    [Theory]
    [InlineData("", "well-formed")]
    [InlineData("null", "not a JSON object")]
    [InlineData("""{ "RevampConfig": { "IsEnabled": tru } }""", "malformed at RevampConfig.IsEnabled")]
    [InlineData("""{ "Shop": {} }""", "Shop is unknown")]
    [InlineData("""{ "IAPShopConfig": { "Enabled": true } }""", "IAPShopConfig.Enabled is unknown")]
    [InlineData("""{ "IAPShopConfig": { "IsEnabled": 1 } }""", "IAPShopConfig.IsEnabled")]
    [InlineData("""{ "IAPShopConfig": null }""", "IAPShopConfig")]
    [InlineData("""{ "QuiveraLevels": { "PopUpRate": 0 } }""", "QuiveraLevels.PopUpRate must")]
    [InlineData("""{ "QuiveraLevels": { "LevelDifficultyValues": [] } }""", "QuiveraLevels.LevelDifficultyValues must")]
    [InlineData("""{ "LevelMapConfig": { "AreaNames": [null] } }""", "LevelMapConfig.AreaNames must")]
    [InlineData("""{ "FasterArrowsConfig": { "Modifier": 1e99 } }""", "FasterArrowsConfig.Modifier")]
    public void A_bad_file_is_refused_by_name_and_field(string text, string expected)
    {
        var error = Assert.Throws<ConfigException>(() => GameConfig.Parse(new ConfigFile("mine.json", text)));

        // The file's name must lead the message, so that whoever wrote the file can tell which one
        // was refused.
        Assert.StartsWith("mine.json: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Theory]
    [InlineData("all-features", true, false)]
    [InlineData("level-map", true, true)]
    [InlineData("withdrawn", false, false)]
    public void A_forced_cohort_applies_from_the_next_start(string cohort, bool shop, bool map)
    {
        // The first run must end before the second starts on its storage. The shop is still off
        // after the cohort is set, which shows that the running game keeps its settings.
        using (var first = Launch())
        {
            Pellix.SetPlayerCohort(cohort);
            Assert.False(RemoteConfigLoader.IAPShopConfig.IsEnabled);
            first.Quit();
        }

        using var second = Launch();
        Assert.Equal(
            (shop, map),
            (RemoteConfigLoader.IAPShopConfig.IsEnabled, RemoteConfigLoader.RevampConfig.IsEnabled)
        );
        // Whatever cohort the player is in by now must be among the tests reported.
        Assert.Contains(Pellix.GetPlayerCohort(), Pellix.GetAbTests());
    }

    [Fact]
    public void The_hosts_file_goes_before_the_cohort_and_changes_only_what_it_names()
    {
        using (var first = Launch())
        {
            Pellix.SetPlayerCohort("all-features");
            first.Quit();
        }

        // The file names one field. DynamicSpeed, in the same section, stays on, and the shop
        // stays off although the saved cohort would turn it on, so the file replaces the cohort
        // and is not merged with it.
        using var second = Launch(new ConfigFile("mine.json", """{ "QuiveraLevels": { "PopUpRate": 3 } }"""));
        Assert.Equal(3, RemoteConfigLoader.QuiveraLevels.PopUpRate);
        Assert.True(RemoteConfigLoader.QuiveraLevels.DynamicSpeed);
        Assert.False(RemoteConfigLoader.IAPShopConfig.IsEnabled);
    }

    /// <summary>
    /// Clock and seed are fixed so that runs repeat, and any log entry fails the test.
    /// </summary>
    private Engine Launch(ConfigFile? config = null) =>
        new(
            new Host
            {
                Clock = new ManualClock(DateTimeOffset.UnixEpoch),
                Seed = 1,
                Log = entry => Assert.Fail(entry.Message),
                Storage = _storage,
                Config = config,
                Presets = ConfigPresets.Read(),
            }
        );
}
