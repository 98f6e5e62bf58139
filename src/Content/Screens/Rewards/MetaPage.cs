/*
 * Builds a page with two tabs, missions and reward track, between the menu's top and bottom bars,
 * and the menu button that opens it. Both pages are stacked in the same area and start hidden;
 * MetaScreen is handed them together with the tab texts, badges and colours. Tab clicks go to
 * MetaScreen, which also holds the two callbacks that restyle the tabs through Raise.
 */
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Rewards.Missions;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Rewards;

/// <summary>The page with the missions and the reward track.</summary>
internal static class MetaPage
{
    private const float TabsHeight = 150f;

    public static MetaScreen Build()
    {
        var root = Kit.Screen("Meta page");
        root.Add(Kit.Page());
        root.Attach(new TapGuard());
        var area = root.Add(new RectNode("Area").Stretch(MenuFrame.Margins));
        var pages = area.Add(new RectNode("Pages").Stretch(new Insets(0f, TabsHeight, 0f, 0f)));
        // The line is 6 high and starts at 147, so it runs to 153 and is centred on the edge where
        // the pages begin.
        area.Add(Kit.Shape(null).Tinted(Palette.Navy).Dock(Align.Top, 6f, inset: TabsHeight - 3f));

        var tabs = area.Add(Kit.Row(gap: 16f).At(Align.Top, y: -8f));
        var (missions, missionsBadge) = Tab(tabs, "Missions", Icons.Missions);
        var (track, trackBadge) = Tab(tabs, "Reward track", Icons.RewardTrack);

        var screen = root.Attach(
            new MetaScreen
            {
                MissionScreen = pages.Add(MissionViews.Page().Hidden()),
                ExperienceScreen = pages.Add(TrackViews.Page().Hidden()),
                MissionsText = missions.Text,
                ExperienceText = track.Text,
                SelectedColor = Color.White,
                UnSelectedColor = Palette.Muted,
                MissionIcon = missionsBadge,
                ExperienceIcon = trackBadge,
                MissionOnClick = () => Raise(missions, over: track),
                ExperienceClick = () => Raise(track, over: missions),
            }
        );
        missions.OnClick(screen.OnMissionClick);
        track.OnClick(screen.OnExperienceClick);
        return screen;
    }

    /// <summary>
    /// The caller decides what opening means; this method only wires it to the click and hands the
    /// badge to the launch button's component.
    /// </summary>
    public static MissionLaunchButton MenuButton(Action open)
    {
        var (button, badge) = SideButton.Build("Missions", Icons.Missions, Tone.Neutral);
        button.OnClick(open);
        return button.Attach(new MissionLaunchButton { Notification = badge });
    }

    private static (KitButton Button, Node Badge) Tab(RectNode row, string title, Sprite icon)
    {
        var tab = row.Add(Kit.Button(title, Tone.Dark, icon, width: 508f, height: 120f));
        tab.Node.Name = $"{title} tab";
        return (tab, tab.Add(Kit.Badge(size: 56f).At(Align.TopRight, 10f, 18f)).Node);
    }

    /// <summary>
    /// Changes both faces in one go, so that exactly one tab looks selected. Tabs are built dark,
    /// so neither does until this has run. The text colours are not set here but passed to
    /// MetaScreen.
    /// </summary>
    private static void Raise(KitButton selected, KitButton over) =>
        (selected.Face.Sprite, over.Face.Sprite) = (Art.Button(Tone.Neutral), Art.Button(Tone.Dark));
}
