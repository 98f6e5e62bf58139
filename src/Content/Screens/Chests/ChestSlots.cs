/*
 * Lays out the home page's chest slots and its free chest button. Row asks the chest configuration
 * how many slots to make, builds each through Slot and hands back the row with its first slot. A
 * slot stacks the pictures of its states on top of each other and gives them to a ChestVisual in
 * separate lists, so that a state can be shown or hidden as a group. FreeChest is independent of
 * the row and shares only the Wiggle animation with it.
 */
namespace Tovra.Content.Screens;

/// <summary>The chests of the home page.</summary>
internal static class ChestSlots
{
    private const float Width = 246f;
    private const float Height = 270f;

    /// <summary>All the slots, side by side across the screen.</summary>
    public static (RectNode Row, ChestVisual First) Row()
    {
        // Read once, so a later change of MaxChests does not alter a row already built. It must be
        // at least 1, since the first slot is returned by index.
        var count = ChestsManager.Required.Config.MaxChests;
        var row = Kit.Box(Canvas.Width, Height, "Chest area");
        // Centres the slots round the middle of the row, 246 + 14 = 260 units apart. With four
        // slots the offsets are -390, -130, 130 and 390; dividing by 2f keeps the half step that
        // an even count needs.
        var slots = Enumerable
            .Range(0, count)
            .Select(index => row.Add(Slot(index).Offset((index - (count - 1) / 2f) * (Width + 14f), 0f)))
            .ToList();
        return (row, slots[0]);
    }

    public static FreeChestHandler FreeChest()
    {
        var area = Kit.Box(170f, 190f, "Free chest area");
        var button = area.Add(Kit.PictureButton(Art.Button(Tone.Epic), 170f, 190f));
        button.Node.Name = "Free chest";
        button.Add(Kit.Icon(Icons.ChestWood, 116f).Offset(0f, 12f)).Attach(Wiggle(rest: 2f));
        button.Add(Kit.Tag("FREE", Tone.Confirm, 132f, 50f).At(Align.Top, y: 22f));
        var count = button.Add(Kit.Label().Dock(Align.Bottom, 52f, inset: 10f));

        // The handler sits on the area, not on the button it controls, so hiding FreeChestUI
        // leaves the handler's own node active.
        var handler = area.Attach(new FreeChestHandler { FreeChestUI = button.Node, FreeChestCount = count });
        button.OnClick(handler.OnFreeChestClicked);
        return handler;
    }

    private static ChestVisual Slot(int index)
    {
        var slot = Kit.Box(Width, Height, $"Chest slot {index + 1}");
        var empty = slot.Add(Kit.Tile(Tone.Dark, Width, Height));
        empty.Add(Kit.Icon(Icons.ChestWood, 130f).Tinted(Palette.Navy with { A = 0.55f }));

        var dock = slot.Add(new RectNode("Dock").Stretch());
        // The three state tiles have the same size and place, and only the locked one starts
        // visible. The chest icon is added after them, so one image serves all three.
        var locked = dock.Add(Kit.Tile(Tone.Common, Width, Height));
        var totalTime = Footer(locked, Icons.Lock);
        var unlocking = dock.Add(Kit.Tile(Tone.Neutral, Width, Height).Hidden());
        unlocking.Attach(new UnlockCountdown { Text = Footer(unlocking, icon: null) });
        var ready = dock.Add(Kit.Tile(Tone.Confirm, Width, Height).Hidden());
        ready.Add(Kit.Rays(Color.White, 240f).Offset(0f, 6f));
        Footer(ready, icon: null).Text = "OPEN";

        // The empty box carries the offset, so the icon has none of its own.
        var icon = dock.Add(Kit.Box(0f, 0f).Offset(0f, 8f)).Add(Kit.Icon(null, 156f));
        var clock = dock.Add(Kit.Icon(Icons.Hourglass, 64f).At(Align.Right, -10f, -30f).Hidden());
        clock.Attach(Wiggle(rest: 0.4f));
        var glints = dock.Add(InterfaceEffects.Glints.Playing(0.8f).Hidden());

        // The hourglass and the glints are siblings of their tiles, not children, so that they lie
        // above the chest icon. Hiding a tile therefore does not hide them, and each state's list
        // has to name both nodes.
        var visual = slot.Attach(
            new ChestVisual
            {
                ChestIndex = index,
                Icon = icon,
                ChestDock = dock,
                EmptyDock = empty.Node,
                LockedStateElements = [locked.Node],
                TimerStateElements = [unlocking.Node, clock.Node],
                ReadyStateElements = [ready.Node, glints.Node],
                TotalTime = totalTime,
                TextTitle = dock.Add(Kit.Label("", TextSize.Small).Dock(Align.Top, 44f, inset: 12f, margin: 14f)),
            }
        );
        // The button is on the slot itself, outside both the empty tile and the dock, so it stays
        // whichever of them is hidden.
        slot.Attach(new Button()).OnClick(visual.OnClicked);
        return visual;
    }

    private static Label Footer(Image tile, Sprite? icon)
    {
        // With an icon the text keeps to its right, so that a long time shrinks rather than runs under it.
        var left = icon is null ? 14f : 72f;
        // Anchored to the tile's bottom edge, the label runs from 18 to 72 units above it, level
        // with the 46-unit icon that runs from 22 to 68.
        var label = tile.Add(Kit.Label().Between(Vector2.Zero, Vector2.UnitX, new Insets(left, -72f, 14f, 18f)));
        if (icon is not null)
            tile.Add(Kit.Icon(icon, 46f).At(Align.BottomLeft, 20f, 22f));
        return label;
    }

    private static DoPunchRotation Wiggle(float rest) =>
        new()
        {
            Strength = new Vector3(0f, 0f, 12f),
            Delay = rest,
            Duration = 0.6f,
        };
}
