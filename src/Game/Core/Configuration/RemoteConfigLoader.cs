using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.StartUp;
using Tovra.Platform;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Publisher;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Configuration;

/// <summary>Holds the configuration records, and runs the start-up chain once the SDK is ready.</summary>
public sealed class RemoteConfigLoader : SingletonMB<RemoteConfigLoader>
{
    private static GameConfig? _records;

    public static RevampConfig RevampConfig => Records.RevampConfig;
    public static OrganiseDefenseConfig OrganiseDefenseConfig => Records.OrganiseDefenseConfig;
    public static LevelMapConfig LevelMapConfig => Records.LevelMapConfig;
    public static UpgradebaleCardsConfig UpgradebaleCards => Records.UpgradebaleCards;
    public static AutoDifficulty AutoDifficulty => Records.AutoDifficulty;
    public static QuiveraLevelsConfig QuiveraLevels => Records.QuiveraLevels;
    public static IAPShopConfig IAPShopConfig => Records.IAPShopConfig;
    public static CameraControlConfig CameraControlConfig => Records.CameraControlConfig;
    public static FasterArrowsConfig FasterArrowsConfig => Records.FasterArrowsConfig;
    public static BoosterConfig BoosterConfig => Records.BoosterConfig;
    public static BannerTriggerConfig BannerTriggerConfig => Records.BannerTriggerConfig;
    public static SpecialAttackConfig SpecialAttackConfig => Records.SpecialAttackConfig;
    public static AFKPopUpConfig AFKPopUpConfig => Records.AFKPopUpConfig;
    public static ExperienceTreeConfig ExperienceTreeConfig => Records.ExperienceTreeConfig;
    public static MissionsConfig MissionConfig => Records.MissionConfig;

    private static GameConfig Records => _records ?? GetReleaseConfig();

    /// <summary>Settles the records for this run: the host's file, else the player's cohort, else the defaults.</summary>
    /// <remarks>The first read of a record calls this too, so nothing ever sees a value that is later overridden.</remarks>
    public static GameConfig GetReleaseConfig() => _records ??= Read(Engine.Current.Host.Config ?? Pellix.CohortConfig);

    /// <summary>Makes the managers and screens, sets them up, and then calls back.</summary>
    public void Init(Action? obj)
    {
        UICreator.Required.InstantiateAllScreens();
        LevelPatternGenerator.Required.Initialise().Forget();
        LevelBalanceController.Required.Init();
        obj?.Invoke();
    }

    protected override void OnCreate() => SurviveAsOnlyInstance();

    private static GameConfig Read(ConfigFile? file)
    {
        try
        {
            return file is null ? new GameConfig() : GameConfig.Parse(file);
        }
        catch (ConfigException exception)
        {
            // A forced cohort is stored, so refusing to start would lock the player out for good.
            Log.Error(exception.Message);
            return new GameConfig();
        }
    }
}
