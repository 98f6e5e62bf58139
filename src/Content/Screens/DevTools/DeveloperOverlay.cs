/*
 * Assembles the developer overlay from a launcher node, whose roots include Build. Build creates
 * the canvas with the hide area, hide panel, bubble and main menu, then attaches the editor that
 * ties them together. MainMenu makes the sheet with its tabs and pages, and its local AddPage
 * links each tab to its page in both directions. The bubble, hide panel, menu, pages and colour
 * picker all start hidden, so showing them is left to the runtime classes.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.DevTools.Menus;
using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The developer overlay: the bubble, its hide area, and the tabs of the main menu.</summary>
internal static class DeveloperOverlay
{
    /// <summary>
    /// The tabs begin 138 down, so their two rows and the gap between them have 242 to fit into
    /// before the pages start.
    /// </summary>
    private const float HeaderHeight = 380f;
    private const float BubbleSize = 140f;

    /// <summary>
    /// The roots are passed as methods, not as built nodes, so creating the launcher does not
    /// itself build the overlay.
    /// </summary>
    public static Node Launcher() =>
        new Node("Overlay launcher").Attach(new OverlayLauncher { Roots = [Build, OverlayTools.Build] }).Node;

    private static InGameEditor Build()
    {
        var root = Canvas.Create("Developer overlay").Rect;
        // Siblings added later are drawn over earlier ones, so the bubble stays above the hide
        // panel and the menu covers both.
        var hideArea = root.Add(Kit.Box(600f, 340f, "Hide area").At(Align.Bottom));
        var hidePanel = root.Add(HidePanel().Hidden());
        var bubble = root.Add(Bubble(root, hidePanel, hideArea).Hidden());
        var menu = root.Add(MainMenu().Hidden());

        var editor = root.Attach(
            new InGameEditor
            {
                Data = new IGEData
                {
                    Gradient = [Color.Hex(0x3FC1C9), Color.Hex(0x7C8CFF), Color.Hex(0xF06595), Color.Hex(0xFFA94D)],
                },
                MainMenu = menu,
                BubbleButton = bubble,
                HidePanel = hidePanel,
            }
        );
        // Wired last, because the handler belongs to the editor, which itself needs the bubble.
        bubble.OnClickEvent.Add(editor.OpenInGameEditor);
        return editor;
    }

    private static IGEHidePanel HidePanel()
    {
        var panel = new RectNode("Hide panel").Dock(Align.Bottom, 340f);
        // Starts fully transparent; the panel gets this shape and the logo's rectangle to work on.
        var background = panel.Add(Kit.Shape(null).Tinted(Color.Black with { A = 0f }).Stretch());
        var logo = panel.Add(Kit.Box(0f, 0f).Offset(0f, -10f)).Add(Kit.Shape(Art.Disc).Tinted(Tool.Bad).Sized(170f));
        logo.Add(Kit.Icon(Icons.Close, 100f));
        return panel.Attach(new IGEHidePanel { Background = background, Logo = logo.Rect });
    }

    private static IGEBubbleButton Bubble(RectNode area, IGEHidePanel hidePanel, RectNode hideArea)
    {
        // The offset moves the bubble from the centre to the left edge. On a canvas 1000 wide it
        // is (140 - 1000) / 2 = -430, which puts the bubble's middle 70 from the edge, half its
        // size.
        var rim = Kit.Shape(Art.Disc)
            .Tinted(Tool.Ground)
            .Sized(BubbleSize)
            .Offset((BubbleSize - Canvas.Width) / 2f, 0f);
        (rim.Node.Name, rim.RaycastTarget) = ("Bubble button", true);
        var disc = rim.Add(Kit.Shape(Art.Disc).Stretch(8f));
        disc.Add(Tool.Text("DEV").Aligned(Align.Center).Tinted(Tool.Ground).Stretch());
        return rim.Attach(
            new IGEBubbleButton
            {
                ParentRT = area,
                HidePanel = hidePanel,
                HideArea = hideArea,
                BackgroundImage = disc,
            }
        );
    }

    private static MainMenu MainMenu()
    {
        var sheet = Tool.Sheet("Main menu");
        sheet.Add(Tool.Text("Developer tools", 52f).Dock(Align.Top, 130f, margin: Tool.Margin));
        // The editor is looked up on the press, not here: this menu is built before Build attaches
        // the editor.
        sheet.Add(
            Tool.Button("Close tools", () => InGameEditor.Required.CloseInGameEditor(), Tool.Bad)
                .Sized(246f, 90f)
                .At(Align.TopRight, -Tool.Margin, -Tool.Margin)
        );

        var tabs = sheet.Add(Kit.Grid(4, 246f, Tool.RowHeight, Tool.Gap).At(Align.Top, 0f, -138f));
        sheet.Add(Kit.Shape(null).Tinted(Tool.Raised).Dock(Align.Top, 4f, HeaderHeight - 4f));
        var body = sheet.Add(new RectNode("Pages").Stretch(new Insets(0f, HeaderHeight, 0f, 0f)));
        // Added after the page body so that it covers the open page. The members page gets this
        // same instance.
        var picker = sheet.Add(ColorPickerPanel.Build().Hidden());
        var notification = Kit.Shape(Art.Disc).Tinted(Palette.Gold).Sized(32f).At(Align.TopRight, 6f, 6f).Hidden();

        // These two pages and the three tabs are made ahead of the rest because the MainMenu
        // initialiser refers to them, while AddPage can run only once the menu exists.
        var (events, eventsTab) = (CheatPages.Events(), Tool.Button("Events"));
        var (members, membersTab) = (MembersPage.Build(picker, notification.Node), Tool.Button("Members"));
        var cohortsTab = Tool.Button("Cohorts");
        var menu = sheet.Attach(
            new MainMenu
            {
                DefaultSubMenu = events,
                EventsMenu = events,
                MembersEditor = members,
                EventsButton = eventsTab,
                MembersEditorButton = membersTab,
                SdkButton = cohortsTab,
            }
        );

        // The order of these calls is the order of the tabs. Eight tabs in a grid of four fill two
        // rows, with Unlocks starting the second.
        AddPage(eventsTab, events);
        AddPage(Tool.Button("Currencies"), CheatPages.Currencies());
        AddPage(Tool.Button("Missions"), CheatPages.Missions());
        AddPage(Tool.Button("Levels"), CheatPages.Levels());
        AddPage(Tool.Button("Unlocks"), CheatPages.Unlockables());
        AddPage(Tool.Button("Toggles"), CheatPages.Toggles());
        AddPage(membersTab, members);
        AddPage(cohortsTab, CohortPage.Build());
        // The same dot whose node went to the members page, so that page can control a badge on
        // its own tab.
        membersTab.Add(notification);
        return menu;

        void AddPage(Button tab, Game.DevTools.Menus.Menu page)
        {
            // The accent slab is added after the tab's caption and would cover it, so it is moved
            // to the first place among the siblings.
            var mark = tabs.Add(tab).Add(Tool.Slab(Tool.Accent).Stretch().Hidden()).Node;
            mark.SiblingIndex = 0;
            page.OwnButton = tab.Attach(
                new MenuButton
                {
                    ParentMenu = menu,
                    LinkedMenu = page,
                    SelectedMark = mark,
                }
            );
            tab.OnClick(page.OwnButton.OnClick);
            body.Add(page.Hidden());
        }
    }
}
