/*
 * Builds the deck page's obstacle section, or the notice that stands in for it. Build lays out a
 * strip of slots, the button that leads to placing and a grid for the cards, then gives them to
 * one ObstacleCardView. Slot stacks the states of a single place on top of each other, and its
 * view switches between their nodes. ComingSoon has no view and nothing to update. The slot count
 * also sets the number of entries on the layout page.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Layout;

/// <summary>The deck page's row of obstacle cards, and what stands in for it until the first is found.</summary>
internal static class ObstacleRow
{
    /// <summary>The most obstacle cards that can be selected.</summary>
    public const int Slots = 3;

    private const float SlotHeight = 284f;
    private const float Gap = 32f;

    public static ObstacleCardView Build()
    {
        var section = DeckPage.Section("Obstacles");
        var strip = section.Add(Kit.Row(Gap));
        // ToList builds the slots now, in order, so list index and DeckPosition agree, from 0 to
        // 2.
        var slots = Enumerable.Range(0, Slots).Select(position => strip.Add(Slot(position))).ToList();
        section
            .Add(Kit.Button("Place on the field", Tone.Main, Icons.Tactics, width: 640f, height: 104f))
            .OnClick(ObstacleCardView.PlaceObstaclesClick);

        // The card grid is added by an initialiser, which puts it below the strip and the button
        // in the section.
        return section.Attach(
            new ObstacleCardView
            {
                Title = section.Title,
                UnlockedCount = section.Note,
                SlotViews = slots,
                LayoutParent = section.Add(DeckPage.TileGrid()),
                CardPrefab = DeckTile.Template,
            }
        );
    }

    public static Node ComingSoon()
    {
        var section = DeckPage.Section("OBSTACLES");
        var notice = section.Add(Kit.Box(960f, 150f, "Notice"));
        notice.Add(Kit.Icon(Icons.Lock, 120f).At(Align.Left, 30f));
        var text = Kit.Paragraph("Find an obstacle card in a chest to set traps on the field");
        notice.Add(text.Tinted(Palette.Muted).Aligned(Align.Left).Stretch(new Insets(180f, 0f, 20f, 0f)));
        return section.Node;
    }

    private static ObstacleSlotView Slot(int position)
    {
        var slot = Kit.Tile(Tone.Neutral, Kit.CardWidth, SlotHeight);
        // Node names count from 1 while DeckPosition counts from 0, so position 0 is "Obstacle
        // slot 1".
        slot.Node.Name = $"Obstacle slot {position + 1}";
        slot.Add(Kit.Glow(Color.White with { A = 0.6f }, 220f).Offset(0f, 20f));
        var icon = slot.Add(Kit.Icon(null, 124f).At(Align.Top, y: -60f));
        var name = slot.Add(Kit.Label().Dock(Align.Top, 52f, inset: 12f, margin: 16f));
        var remove = slot.Add(Kit.Button("REMOVE", Tone.Danger, width: 260f, height: 72f).At(Align.Bottom, y: 26f));

        // Same size as the slot and added after its icon, name and remove button, so it covers
        // them while active.
        var empty = slot.Add(Kit.Tile(Tone.Dark, Kit.CardWidth, SlotHeight));
        empty.Add(Kit.IconButton(Icons.Plus, Tone.Confirm).Offset(0f, 36f)).OnClick(ObstacleSlotView.OnPlusClicked);
        var prompt = Kit.Label("", TextSize.Small).Tinted(Palette.Muted);
        // A child of the empty tile, so hiding that tile hides the lock too. It covers the plus
        // button, which was added before it.
        var blocker = empty.Add(Kit.Tile(Tone.Dark, Kit.CardWidth, SlotHeight));
        blocker.Add(Kit.Icon(Icons.Lock, 116f).Offset(0f, 36f));
        // Added after the blocker, though created before it, so that the prompt lies over the
        // lock's tile and can be read in both the empty and the unavailable state.
        empty.Add(prompt.Dock(Align.Bottom, 48f, inset: 40f, margin: 16f));

        var view = slot.Attach(
            new ObstacleSlotView
            {
                DeckPosition = position,
                Icon = icon,
                Name = name,
                RemoveButton = remove.Node,
                ButtonPromptText = remove.Text,
                EmptySlot = empty.Node,
                UnavailableBlocker = blocker.Node,
                PromptText = prompt,
                PlacedEffect = slot.Add(InterfaceEffects.SparkleBurst.Playing()).Hidden().Node,
                ReadyToSlectAnim = slot.Attach(new PulseAnimation()),
            }
        );
        // RemoveCard belongs to this slot's view, so the hook must wait until the view exists; the
        // plus button's handler is reached through the type and needs no view.
        remove.OnClick(view.RemoveCard);
        return view;
    }
}
