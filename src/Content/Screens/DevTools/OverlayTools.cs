/*
 * Builds one "Tools" node whose components and children supply the overlay's entries. Build
 * attaches the cheats first, then the debug buttons and sample entries, and adds two child nodes:
 * an object with fields to edit and a pattern drawn on the lane. The sample object reaches the
 * members editor through Tuning's Expose, while the pattern demo registers its own toggle in
 * ToggleEvents.
 */
using System.Numerics;
using Tovra.Content.Models;
using Tovra.Content.Sprites;
using Tovra.Game.DevTools.Cheats;
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Members;
using Tovra.Game.DevTools.Patterns;
using Tovra.Game.DevTools.Samples;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Screens.DevTools;

/// <summary>What fills the overlay's menus: the game's cheats, the debug buttons and a sample of each kind of entry.</summary>
internal static class OverlayTools
{
    /// <summary>
    /// Each letter is the first letter of a Tag in Pattern: b for block, c for coin, e for enemy. A
    /// dot matches no tag and leaves its place empty, so these 20 places give 15 cells. Keep the
    /// rows equally long, as the width is taken from the first.
    /// </summary>
    private static readonly string[] PatternRows = ["bcccb", "e.e.e", ".e.e.", "bcccb"];

    public static Node Build()
    {
        var tools = new Node("Tools");
        tools.Attach(new CheatManager());
        AddDebugButtons(tools);
        AddSamples(tools);
        tools.Add(SampleObject());
        tools.Add(PatternDemo());
        return tools;
    }

    private static void AddDebugButtons(Node tools)
    {
        var (screens, debug) = (tools.Attach(new DebugUIManager()), tools.Attach(new ToolDebug()));
        Add("GIVE 10 XP", debug.Give10XP);
        Add("LOOT A CHEST", debug.LootRandomChest);
        Add("TOGGLE DECK VIEW", debug.ToggleDeckView);
        Add("MYSTERY LOOT", screens.ShowMysteryLoot);

        // Each call puts one more CustomInGameButton on the same node, with the action bound to
        // the components attached just above.
        void Add(string name, Action action) =>
            tools.Attach(new CustomInGameButton { CustomButtonData = new(name, action, order: 1) });
    }

    private static void AddSamples(Node tools)
    {
        tools.Attach(new TestCurrency { Name = "Sample tokens" });
        tools.Attach(new TestUI { Name = "Sample toggle", Order = 1 });
        Unlockable("Sample weapons", "Crossbow", Icons.Crossbow, owned: true);
        Unlockable("Sample weapons", "Gatling", Icons.Gatling);
        Unlockable("Sample weapons", "Wand", Icons.Wand);
        Unlockable("Sample badges", "Trophy", Icons.Trophy);
        Unlockable("Sample badges", "Star", Icons.Star);

        // One flag sets both Unlocked and Equiped, so the Crossbow alone starts with both. The
        // category is plain text: entries meant to go together must spell it alike.
        void Unlockable(string category, string name, Sprite sprite, bool owned = false) =>
            tools.Attach(
                new TestUnlockable
                {
                    Category = category,
                    Name = name,
                    Sprite = sprite,
                    Unlocked = owned,
                    Equiped = owned,
                }
            );
    }

    private static Node SampleObject()
    {
        var sample = new Node("Sample object").Attach(
            new TestObjectScript
            {
                String = "Hello",
                Integer = 3,
                Float = 0.5f,
                Color = Palette.Friend,
                Color2 = Palette.Gold,
                Color3 = Tool.Good,
                Vector2 = new(1f, 2f),
                Vector3 = new(1f, 2f, 3f),
                Vector4 = new(1f, 2f, 3f, 4f),
                Byte = 128,
            }
        );
        // Makes one entry for each field that ComponentField lists, so a new field of the script
        // needs no change here unless it wants a slider or a button.
        sample.Expose([.. ComponentField.Of(sample).Select(field => Entry(field.Name))]);
        return sample.Node;

        // Float gets a slider from 0 to 5, and String and Bool get an action; others, such as
        // Integer, get a plain entry. The String lambda reads the field when it runs, so it passes
        // the text as edited by then.
        VariableFields Entry(string name) =>
            name switch
            {
                nameof(sample.Float) => new(name) { Slider = (0f, 5f) },
                nameof(sample.String) => new(name) { UEvent = () => sample.CallBack(sample.String) },
                nameof(sample.Bool) => new(name) { UEvent = sample.ButtonEvent },
                _ => new(name),
            };
    }

    /// <summary>Stands on the lane before the gate, once its toggle is on.</summary>
    private static Node PatternDemo()
    {
        var root = new Node("Pattern demo") { LocalPosition = new Vector3(-4f, 0.8f, -13f) };
        var demo = root.Attach(
            new PatternEditorDemoScript
            {
                Enabled = false,
                GridPattern = Pattern(),
                Cylinder = Shapes.Cylinder(Color.White, 0.6f, 1.6f).ToMesh(),
                Sphere = Shapes.Sphere(Color.White, 0.7f).ToMesh(),
                Cube = Shapes.Box(Color.White, 1.6f, 1.6f, 1.6f).ToMesh(),
            }
        );
        // The two lambdas read and set Enabled on this very demo, so the toggle needs no copy of
        // the state. It starts off, as Enabled is false above.
        ToggleEvents.Events.Add(new CustomToggleData(root.Name, () => demo.Enabled, shown => demo.Enabled = shown));
        return root;
    }

    private static GridPattern Pattern()
    {
        CellData[] kinds =
        [
            new() { Tag = "enemy", Color = Palette.Enemy },
            new() { Tag = "coin", Color = Palette.Gold },
            new() { Tag = "block", Color = Palette.Friend },
        ];
        // Made before its cells because each Cell takes the pattern in its constructor; Init then
        // hands the cells back to it.
        var pattern = new GridPattern();
        // The join pairs a letter with the kind whose Tag starts with it and drops letters without
        // a match. Row 1, "e.e.e", thus gives enemy cells at columns 0, 2 and 4. Two tags with the
        // same first letter would put two cells in one place, so first letters must differ.
        var cells =
            from row in PatternRows.Index()
            from letter in row.Item.Index()
            join kind in kinds on letter.Item equals kind.Tag[0]
            select new Cell(kind.GUID, kind.Tag, letter.Index, row.Index, pattern);
        pattern.Init(PatternRows[0].Length, PatternRows.Length, kinds, [.. cells]);
        return pattern;
    }
}
