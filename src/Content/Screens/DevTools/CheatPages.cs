/*
 * Builds the cheat pages for events, currencies, missions, levels, unlockables and toggles. Each
 * public method lays out a scrolling list, attaches a menu object to it, wires the controls to
 * that menu and returns it. Where a page has generated rows, an area object sits between the two:
 * it holds the container and a template made from one of the private row methods. Parts are
 * created before the menu that refers to them, and handlers are added after it, because they call
 * into it. Currencies and missions share the Counter skeleton and append their own buttons below
 * it.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Menus;
using Tovra.Game.DevTools.Rows;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The overlay's pages of cheats.</summary>
internal static class CheatPages
{
    /// <summary>
    /// Shared by the headings, the toggles and the text inset of the unlockable rows, so that all
    /// three stay in line when it changes.
    /// </summary>
    private const float CheckColumn = 210f;

    public static EventsMenu Events()
    {
        var page = Tool.List();
        return page.Attach(new EventsMenu { CustomButtonsArea = Buttons(page.Content) });
    }

    public static CurrenciesMenu Currencies()
    {
        // The two lambdas only construct the typed area and menu; Counter calls them once the
        // controls they receive exist. What is added to the page afterwards lands below the "+"
        // steps.
        var (page, menu) = Counter<CustomCurrencyData, CustomCurrenciesArea, CurrenciesMenu>(
            "Currency choice",
            "Amount field",
            note: null,
            (buttons, choice) =>
                new CustomCurrenciesArea
                {
                    Content = buttons,
                    CustomTemplate = new(ButtonRow),
                    Dropdown = choice,
                },
            (field, area) => new CurrenciesMenu { InputField = field, CustomCurrenciesArea = area }
        );
        // Only currencies get steps down; the mission page has none.
        page.Add(Steps("-", menu.Remove));
        page.Add(Tool.Row(Tool.Button("Reset", menu.Reset, Tool.Bad), Tool.Button("Reset all", ResetAll, Tool.Bad)));
        return menu;

        // The input field is refreshed after the reset, since it would otherwise go on showing the
        // amount from before. The order matters: the other way round it would read the old state.
        void ResetAll()
        {
            menu.ResetAll();
            menu.UpdateInputField();
        }
    }

    public static MissionCheatMenu Missions()
    {
        var (page, menu) = Counter<CustomMissionCheatData, CustomMissionsCheatArea, MissionCheatMenu>(
            "Mission choice",
            "Progress field",
            "What you enter is added to every mission of this kind.",
            (buttons, choice) =>
                new CustomMissionsCheatArea
                {
                    Content = buttons,
                    CustomTemplate = new(ButtonRow),
                    Dropdown = choice,
                },
            (field, area) => new MissionCheatMenu { InputField = field, CustomMissionsArea = area }
        );
        page.Add(Tool.Button("Shorten the timers", menu.MissionTimerCheat));
        return menu;
    }

    /// <summary>A page of counters: a choice of which one, a field for its value, a row for each and steps up.</summary>
    private static (KitList Page, TMenu Menu) Counter<TData, TArea, TMenu>(
        string choiceName,
        string fieldName,
        string? note,
        Func<RectNode, DropDown, TArea> makeArea,
        Func<TextField, TArea, TMenu> makeMenu
    )
        where TData : CounterData
        where TArea : CounterArea<TData>
        where TMenu : CounterMenu<TData>
    {
        // The order of the Add calls is the order on the page: choice, optional note, field, rows,
        // steps. The area has to be made before the menu, because makeMenu takes it as an
        // argument.
        var page = Tool.List();
        var choice = page.Add(Tool.DropDown(choiceName));
        if (note is not null)
            page.Add(Tool.Note(note));
        var field = page.Add(Tool.Field(fieldName, TextFilter.WholeNumber));
        var buttons = page.Add(Kit.Column(Tool.Gap));
        var area = buttons.Attach(makeArea(buttons, choice));
        var menu = page.Attach(makeMenu(field, area));

        // These handlers ignore the event's value and pass nothing on, so the area and the menu
        // have to read the control they were given.
        choice.Changed.Add(_ => area.ChangeSelection());
        field.EditEnded.Add(_ => menu.SetFromInputField());
        page.Add(Steps("+", menu.Add));
        return (page, menu);
    }

    public static LevelsMenu Levels()
    {
        var page = Tool.List();
        page.Add(Tool.Note($"Enter a level up to {LevelsEvents.MaxLevel}; 0 is the tutorial."));
        var field = page.Add(Tool.Field("Level field", TextFilter.WholeNumber));
        // Created here because the menu needs its area, but added to the page only after the
        // navigation row, which is why the level buttons appear below Previous, Reload and Next.
        var buttons = Kit.Column(Tool.Gap);
        var menu = page.Attach(new LevelsMenu { InputField = field, CustomButtonsArea = Buttons(buttons) });

        page.Add(
            Tool.Row(
                Tool.Button("Previous", menu.Previous),
                Tool.Button("Reload", menu.Reload),
                Tool.Button("Next", menu.Next)
            )
        );
        page.Add(buttons);
        page.Add(Tool.Button("Back to the tutorial", menu.ResetGame, Tool.Bad));
        return menu;
    }

    public static UnlockableMenu Unlockables()
    {
        var page = Tool.List();
        var choice = page.Add(Tool.DropDown("Category choice"));
        // A fixed-width box holds both headings side by side. "Equipped" has inset 0 and
        // "Unlocked" is one column further in, the same insets that UnlockableRow passes to Check.
        var heading = page.Add(Kit.Box(Tool.Width, 50f));
        heading.Add(ColumnHeading("Unlocked", CheckColumn));
        heading.Add(ColumnHeading("Equipped", 0f));
        var rows = page.Add(Kit.Column(Tool.Gap));
        var area = rows.Attach(
            new CustomUnlockableArea
            {
                Content = rows,
                CustomTemplate = new(UnlockableRow),
                Dropdown = choice,
            }
        );
        var menu = page.Attach(new UnlockableMenu { CustomUnlockableArea = area });

        // A new choice goes to the area, which owns the rows, while the bulk buttons below go to
        // the menu.
        choice.Changed.Add(_ => area.ChangeSelection());
        page.Add(
            Tool.Row(
                Tool.Button("Unlock these", () => menu.AllNone(true)),
                Tool.Button("Lock these", () => menu.AllNone(false))
            )
        );
        page.Add(
            Tool.Row(Tool.Button("Unlock all", menu.UnlockAll), Tool.Button("Reset all", menu.ResetAll, Tool.Bad))
        );
        return menu;
    }

    public static UIMenu Toggles()
    {
        var page = Tool.List();
        var rows = page.Add(Kit.Column(Tool.Gap));
        var area = rows.Attach(new CustomToggleArea { Content = rows, CustomTemplate = new(ToggleRow) });
        var menu = page.Attach(new UIMenu { CustomToggleArea = area });
        page.Add(
            Tool.Row(Tool.Button("All", () => menu.AllNone(true)), Tool.Button("None", () => menu.AllNone(false)))
        );
        return menu;
    }

    /// <summary>
    /// The sign is only for the caption; apply receives a positive amount. The "-100" button calls
    /// Remove(100), so an action passed here must bring its own direction.
    /// </summary>
    private static RectNode Steps(string sign, Action<int> apply)
    {
        return Tool.Row(Step(1), Step(10), Step(100));

        Button Step(int amount) => Tool.Button($"{sign}{amount}", () => apply(amount));
    }

    /// <summary>
    /// The label is as wide as a check column and centred in it, so it stands over toggles that
    /// Check places with the same inset.
    /// </summary>
    private static Label ColumnHeading(string text, float inset) =>
        Tool.Note(text).Aligned(Align.Center).Dock(Align.Right, CheckColumn, inset);

    /// <summary>
    /// The area is attached to the same node that it fills. The template gets the ButtonRow method
    /// rather than a finished row.
    /// </summary>
    private static CustomButtonsArea Buttons(Node content) =>
        content.Attach(new CustomButtonsArea { Content = content, CustomTemplate = new(ButtonRow) });

    private static CustomButtonUI ButtonRow()
    {
        var face = Tool.Slab(Color.White);

        // Black text has to be legible on any colour that a record brings.
        face.Add(Tool.Slab(Color.White with { A = 0.45f }).Stretch());
        // The label is added after the pale slab so that it is drawn on top of it. The slab mixes
        // in 45% white, so even a black record shows as a mid grey of about 0.45. ButtonBackground
        // is the face beneath, which keeps the record's own colour.
        var row = face.Attach(
            new CustomButtonUI { Text = face.Add(Tool.Text().Aligned(Align.Center)), ButtonBackground = face }
        );
        Tool.Pressable(face).OnClick(row.OnClick);
        return row;
    }

    private static CustomToggle ToggleRow()
    {
        var slab = Tool.Slab(Tool.EvenRow);
        // Kept in a variable because the row refers to it and its Changed event is wired only once
        // the row exists.
        var toggle = slab.Add(Check("Activated", 0f));
        var row = slab.Attach(new CustomToggle { Text = slab.Add(Tool.Text()), ActivatedToggle = toggle });
        toggle.Changed.Add(_ => row.OnClick());
        return row;
    }

    private static CustomUnlockableUI UnlockableRow()
    {
        // The text's right inset is two check columns, 420, so a long name stays clear of both
        // toggles.
        var slab = Tool.Slab(Tool.EvenRow);
        var row = slab.Attach(
            new CustomUnlockableUI
            {
                Image = slab.Add(Kit.Icon(null, 80f).At(Align.Left, Tool.Gap)),
                Text = slab.Add(Tool.Text().Stretch(new Insets(116f, 0f, 2f * CheckColumn, 0f))),
                UnlockedToggle = slab.Add(Check("Unlocked", CheckColumn)),
                EquipedToggle = slab.Add(Check("Equipped", 0f)),
            }
        );
        // The two toggles call different methods: OnClick belongs to the unlocked state and
        // OnEquipedClick to the equipped one. Swapping them would compile without complaint.
        row.UnlockedToggle.Changed.Add(_ => row.OnClick());
        row.EquipedToggle.Changed.Add(_ => row.OnEquipedClick());
        return row;
    }

    private static Toggle Check(string name, float inset)
    {
        var toggle = Tool.Toggle($"{name} toggle");
        // Centres the toggle in its column, whatever its width. A toggle 90 wide at inset 0 gets
        // (90 - 210) / 2 = -60, so its middle is 60 + 45 = 105 from the right edge, half of 210.
        // At inset 210 it moves one whole column further left.
        return toggle.At(Align.Right, (toggle.Rect.Size.X - CheckColumn) / 2f - inset);
    }
}
