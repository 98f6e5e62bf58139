using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Deck;

/// <summary>Cards as every screen shows them.</summary>
public static class CardViews
{
    /// <summary>A bar's fill that takes its image's colour.</summary>
    private static readonly Tone Untinted = new(nameof(Untinted), Color.White, Color.Hex(0xC4C4C4), Color.White);

    /// <summary>The frames by rarity.</summary>
    public static IReadOnlyList<Sprite> Frames =>
        [.. Enum.GetValues<Rarity>().Select(rarity => Art.Card(Tone.Of(rarity)))];

    /// <summary>A card to look at: its frame, picture, name and level. It lets presses through.</summary>
    public static CardItemView Face(float width = Kit.CardWidth, float height = Kit.CardHeight) =>
        Build(width, height, footer: false);

    /// <summary>A card with room at its foot. What is added to its entry effect's node springs up with it.</summary>
    public static CardItemView FaceWithFooter(float width = Kit.CardWidth, float height = Kit.CardHeight) =>
        Build(width, height, footer: true);

    /// <summary>The bar of a card's copies, which turns green and shows an arrow once they are enough.</summary>
    public static CardSlider CopiesBar(float width = 260f, float height = 60f)
    {
        var bar = Kit.Bar(Untinted, width, height);
        var arrow = bar.Add(Kit.Icon(Icons.Arrow, height * 1.1f).At(Align.Left, -height * 0.3f));
        arrow.Node.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var cards = bar.Add(Kit.Icon(Icons.Cards, height * 1.1f).At(Align.Left, -height * 0.3f));
        return bar.Attach(
            new CardSlider
            {
                Quantity = bar.Text,
                Fill = bar.Fill,
                CanUpgradeColor = Tone.Confirm.Top,
                CanNotUpgradeColor = Tone.Neutral.Top,
                CanUpgradeElements = [arrow.Hidden().Node],
                CanNotUpgradeElements = [cards.Node],
            }
        );
    }

    private static CardItemView Build(float width, float height, bool footer)
    {
        var view = Kit.Box(width, height, "Card view");
        var body = view.Add(new RectNode("Body").Stretch());
        var owned = body.Add(Kit.Card(Tone.Common, width: width, height: height, footer: footer).Stretch());
        var missing = body.Add(Kit.Card(Tone.Dark, width: width, height: height, footer: footer).Stretch().Hidden());
        owned.Frame.RaycastTarget = missing.Frame.RaycastTarget = false;
        missing.Title.Tinted(Palette.Muted);
        missing.Icon.Tinted(Color.Hex(0x151B40, 0.85f)).Add(Kit.Icon(Icons.Lock, width * 0.26f).At(Align.BottomRight));

        return view.Attach(
            new CardItemView
            {
                AvailableDock = owned.Node,
                UnAvailableDock = missing.Node,
                AvailableIcon = owned.Icon,
                UnavailableIcon = missing.Icon,
                LevelText = owned.Caption,
                NameText = owned.Title,
                UnavailableNameText = missing.Title,
                RaritiesBG = Frames,
                CardBackground = owned.Frame,
                EntryAnim = body.Attach(
                    new EntryScaleOutback
                    {
                        Delay = 0f,
                        Duration = 0.3f,
                        Enabled = false,
                    }
                ),
            }
        );
    }
}
