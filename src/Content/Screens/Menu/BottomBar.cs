/*
 * Builds the menu's bottom bar from five tabs, a cursor that marks the current one, and hints for
 * the tabs that can be locked. The tabs are made first and LineUp places them. Only then does
 * Build cover the locked ones, because CoverWith reads a tab's position to keep its hint on
 * screen. BottomBarScreen receives the parts it changes on unlocking, and the taps are wired to it
 * last.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Layout;
using Tovra.Content.Screens.Store;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Menu;
using Tovra.Game.Store;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Content.Screens.Menu;

internal static class BottomBar
{
    private const float CursorRise = 34f;

    public static BottomBarScreen Build()
    {
        var root = Kit.Screen("Bottom bar");
        var bar = root.Add(Ground().Dock(Align.Bottom, MenuFrame.BottomBarHeight));
        // Added before the tabs, so that it is drawn behind their pictures and names.
        var cursor = bar.Add(Kit.Shape(Art.Card(Tone.Neutral)));

        var shop = BottomTab.Build(ScrollMenus.Shop, "SHOP", Icons.Lock);
        var layout = BottomTab.Build(ScrollMenus.OrganiseYourDefence, "TACTICS", Icons.Lock);
        var home = BottomTab.Build(ScrollMenus.Home, "HOME", Icons.Castle);
        var deck = BottomTab.Build(ScrollMenus.Deck, "DECK", Icons.Cards);
        var spare = BottomTab.Build(ScrollMenus.ComingSoon, "COMING SOON", Icons.Lock);
        layout.Icon.Add(LayoutPage.UpgradeBadge());
        deck.Icon.Add(DeckPage.UpgradeBadge());
        LineUp(bar, cursor, [shop, layout, home, deck, spare]);

        // The ComingSoon members hold parts of the TACTICS tab, not of the COMING SOON tab, which
        // is not handed over at all and just refuses taps.
        var screen = root.Attach(
            new BottomBarScreen
            {
                HomeButton = home.Button,
                DeckButton = deck.Button,
                OrganiseYourDefenseButton = layout.Button,
                ComingSoonIcon = layout.Icon,
                ComingSoonText = layout.Text,
                ComingSoonFeedback = layout.CoverWith(Kit.Tooltip("Find an obstacle card in a chest", 420f)),
                ShopImage = shop.Icon,
                ShopcomingSoonFeedback = shop.CoverWith(ShopHint()),
                IAPNotifs = shop.Icon.Add(ShopPage.OffersBadge()),
                DefaultIcon = Icons.Lock,
                OrganiseScreenIcon = Icons.Tactics,
                OrganiseScreenLockIcon = Icons.Lock,
                ShopScreenIcon = Icons.Shop,
                UnlockFX = root.Add(InterfaceEffects.SparkleBurst.Idle()),
            }
        );
        shop.Button.OnClick(screen.OnShopClicked);
        // The setting is read once, here, so the remote configuration must be loaded before the
        // bar is built; a later change does not rewire the tab.
        layout.Button.OnClick(
            RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled ? screen.OnShowObstacleClicked : layout.Refuse
        );
        home.Button.OnClick(screen.OnHomeClicked);
        deck.Button.OnClick(screen.OnDeckClicked);
        spare.Button.OnClick(spare.Refuse);
        return screen;
    }

    private static Image Ground()
    {
        var ground = Kit.Shape(Art.Wash("Bottom bar", Color.Hex(0x3A4C94), Color.Hex(0x222B5C)));
        // Lets the bar itself catch taps that miss the tabs, so that they do not reach the page
        // behind.
        ground.RaycastTarget = true;
        ground.Add(Kit.Shape(null).Tinted(Palette.Navy).Dock(Align.Top, 6f, inset: -3f));
        ground.Add(Kit.Shape(null).Tinted(Color.White with { A = 0.14f }).Dock(Align.Top, 5f, inset: 3f));
        return ground;
    }

    /// <summary>Shares the bar among the tabs that stay, and puts the cursor under the middle one.</summary>
    private static void LineUp(Image bar, Image cursor, BottomTab[] tabs)
    {
        var offered = tabs.Where(tab => NavigationButton.IsOffered(tab.Menu)).ToList();
        var width = Canvas.Width / offered.Count;
        // A tab that is not offered has index -1 and lands one width left of the bar, out of
        // sight. With four of five offered, each gets a quarter of the canvas and the fifth stands
        // at minus a quarter.
        foreach (var tab in tabs)
            bar.Add(tab).Sized(width, MenuFrame.BottomBarHeight).At(Align.Left, offered.IndexOf(tab) * width);

        const float belowScreen = 50f;
        // The card is lowered by 50 and made 50 taller, so its bottom edge is off the screen while
        // its top still stands CursorRise above the bar.
        cursor.Sized(width, MenuFrame.BottomBarHeight + CursorRise + belowScreen).At(Align.Bottom, y: -belowScreen);
        // Holds every tab, also those not offered, so that a tab's index in the list stays the
        // same whichever are left out.
        cursor.Attach(new BottomBarCursor { Positions = [.. tabs.Select(tab => tab.Node)] });
    }

    private static KitCaption ShopHint()
    {
        var hint = Kit.Tooltip("Opens at castle level", 420f);
        // The star needs 116 + 22 = 138 units at the right, which the inset of 140 leaves free.
        hint.Text.Stretch(new Insets(24f, 24f, 140f, 24f));

        var star = hint.Add(Kit.Icon(Icons.ExperienceStar, 116f).At(Align.Right, -22f));
        var level = star.Add(Kit.Label("", TextSize.Large).Stretch().Offset(0f, -4f));
        // The level shown is one above the constant, so an unlock level of 4 would read 5. Both
        // cases below get the same number, so the hint does not depend on which one applies.
        const int shownLevel = TovraIAPManager.ShopUnlockLevel + 1;
        level.Attach(
            new FakeLevelDefence
            {
                Text = level,
                WithDefenceLevel = shownLevel,
                WithoutDefenceLevel = shownLevel,
            }
        );
        return hint;
    }
}
