/*
 * Maps waves and kills onto one slider from 0 to 1. Showing the game UI or switching to the home
 * menu resets the bar, labels and marker, and each defeated enemy then moves the slider.
 */
using System.Numerics;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Battle.Display;

/// <summary>The way through the level's waves, with a marker on the wave that brings the mystery loot.</summary>
public sealed class LevelProgressBar : Component
{
    private const int FewestWavesWithMarker = 6;

    public required Slider Slider { get; init; }
    public required Label CurrentLevel { get; init; }
    public required Label NextLevel { get; init; }

    /// <summary>As wide as the whole way, and the marker's parent.</summary>
    public required RectNode BarParent { get; init; }

    public required RectNode MiddleIndicator { get; init; }

    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    public void Reset()
    {
        MiddleIndicator.Active = Waves.TotalWaves >= FewestWavesWithMarker;
        // Past this check there are at least six waves, so the division below cannot be by zero.
        if (MiddleIndicator.Active)
        {
            var share = float.Clamp01((float)RemoteConfigLoader.UpgradebaleCards.MysteryPrizeRate / Waves.TotalWaves);
            // Offsets run from the bar's middle: prize rate 3 of 12 waves is a share of 0.25,
            // which on a bar 200 wide gives -50.
            MiddleIndicator.AnchoredPosition = new Vector2(BarParent.Size.X * (share - 0.5f), 0f);
        }

        // The stored level counts from zero, so level 0 reads as 1, with 2 next.
        CurrentLevel.Text = $"{DataManager.CurrentLevel + 1L}";
        NextLevel.Text = $"{DataManager.CurrentLevel + 2L}";
        Slider.Value = 0f;
    }

    /// <summary>
    /// Each wave owns an equal slice of the bar, filled by its share of kills. In wave 3 of 10 with
    /// 5 of 20 defeated, the value is (2 + 0.25) / 10 = 0.225.
    /// </summary>
    public void RefreshBar(int defeated, int total) =>
        Slider.Value = (Waves.CurrentWave - 1 + float.Clamp01((float)defeated / total)) / Waves.TotalWaves;

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        UIEvents.OnGameUIShow.Listen(this, Reset);
        GameEvents.OnEnemyDefeated.Listen(this, RefreshBar);
    }

    private void OnScrollMenu(ScrollMenus menu)
    {
        if (menu == ScrollMenus.Home)
            Reset();
    }
}
