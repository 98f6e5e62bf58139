/*
 * Builds three screens shown around the waves: the choice of a booster, the card animation and the
 * bar shown between waves. Each method makes a Kit screen, adds its widgets and attaches the
 * component that drives them, passing it the widgets it must change. The tiles come from
 * BoosterTiles and the card faces from CardViews, so their looks are changed there.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Store;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Views;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Level;

/// <summary>The screens before the first wave and between two waves.</summary>
internal static class BoosterScreens
{
    private const int Tiles = 3;

    public static ChooseBoosterScreen Choice()
    {
        var screen = Kit.Screen("Booster choice");
        // Buttons stay locked for the first 0.35 real seconds, so a tap left over from the battle
        // cannot pick a booster.
        screen.Attach(new TapGuard());
        screen.Add(Kit.Backdrop()).Attach(new FadeIn { Delay = 0f, Duration = 0.2f });
        screen.Add(Kit.Rays(Palette.SkyHorizon with { A = 0.3f }, 1500f).Offset(0f, 80f));
        screen.Add(Kit.Ribbon("Choose a booster", width: 940f).Offset(0f, 490f)).Attach(new PopIn());

        var row = screen.Add(Kit.Row(18f).Offset(0f, 80f));
        var tiles = Enumerable.Range(0, Tiles).Select(index => row.Add(BoosterTiles.Offer(index))).ToList();
        // Only the rightmost of the three tiles is passed on here. The index from the end keeps
        // that true if Tiles changes, but needs at least one tile.
        StoreWidgets.PutOnSale(tiles[^1]);
        screen.Add(StoreWidgets.GemsForBoosters().At(Align.TopRight, -24f, -140f));

        var equipment = screen.Add(Kit.Section("YOUR DEFENSE", width: 900f).Offset(0f, -580f));
        equipment.Attach(new FadeIn());
        // The row lies inside the section handed over as CardArea, so switching that node covers
        // the heading and all three cards at once.
        var cards = equipment.Add(Kit.Row());

        return screen.Attach(
            new ChooseBoosterScreen
            {
                CardArea = equipment.Node,
                RangeCard = cards.Add(EquippedCard()),
                WeaponCard = cards.Add(EquippedCard()),
                MeleeCard = cards.Add(EquippedCard()),
                BoosterLayout = row.Require<LayoutGroup>(),
                BoosterCards = tiles,
            }
        );
    }

    public static CardAnimationScreen CardAnimation()
    {
        var screen = Kit.Screen("Card animation");
        var card = screen.Add(CardViews.Face(456f, 560f));
        screen
            .Add(Kit.Label("Tap to skip", TextSize.Large).At(Align.Bottom, y: 180f))
            .Attach(new FadeIn { Delay = 0.4f });
        return screen.Attach(new CardAnimationScreen { CardView = card });
    }

    public static ChooseCardExperienceBar ExperienceBar()
    {
        var screen = Kit.Screen("Between waves");
        var bar = screen.Add(Kit.Tag("Booster ready", Tone.Main, 600f, 68f).Offset(0f, 680f));

        // Has the same offset as the bar, 680 above the centre, so the message appears where the
        // bar stands; it stays hidden until the screen component shows it.
        var cleared = screen.Add(Kit.Box(1000f, 160f, "Wave cleared").Offset(0f, 680f).Hidden());
        cleared.Add(Kit.Label("Wave cleared!", TextSize.Title).Tinted(Palette.Gold).Stretch());
        cleared.Add(InterfaceEffects.Glints.Playing(1.6f));
        return screen.Attach(new ChooseCardExperienceBar { Bar = bar.Node, LeveledUp = cleared });
    }

    private static CardItemView EquippedCard() => CardViews.Face(260f, 320f);
}
