/*
 * Builds the confirmation panel of the pretend store, with the product's title and price and two
 * buttons that answer false or true. The panel does not remove itself: StandInPanels passes in a
 * callback that closes it before handing the result on.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.StandIn;

internal static class PurchasePanel
{
    public static Node Build(Product product, Action<bool> answer)
    {
        var popup = Kit.Popup("Stand-in store", tone: Tone.Neutral);
        var offer = popup.Add(Kit.Well(height: 250f));
        offer.Add(Kit.Label(product.Title, TextSize.Large).Dock(Align.Top, 80f, inset: 22f, margin: Kit.Gap));
        offer.Add(
            Kit.Label(product.PriceText, TextSize.Title).Tinted(Palette.Gold).Dock(Align.Bottom, 130f, 24f, Kit.Gap)
        );
        popup.Add(Kit.Paragraph("This store is only pretend.\nNo money is charged.", lines: 2));

        var choices = popup.Add(Kit.Row());
        // Cancelling is an answer too, so the purchase request is not left waiting.
        choices.Add(Kit.Button("Cancel", Tone.Neutral, width: 386f)).OnClick(() => answer(false));
        choices.Add(Kit.Button("Confirm", Tone.Confirm, width: 386f)).OnClick(() => answer(true));
        popup.Attach(new TapGuard());
        return popup.Node;
    }
}
