using Tovra.Content.Screens.StandIn;
using Tovra.Content.Screens.Toolkit;
using Tovra.Platform.Devices;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Playtest.Tour;

/// <summary>The stand-in SDK's panels and the toast.</summary>
internal sealed class StandInTour : ITourTopic
{
    private static readonly Product Gems = new("com.tovradefense.gems", "Pouch of Gems", 4.99m);

    public IEnumerable<Stop> Stops =>
        [
            Showing("stand-in-video", () => Pellix.ShowRewardedVideo("FreeGems", _ => { })),
            Showing("stand-in-purchase", () => Pellix.Purchase(Gems.Id)),
            Showing("stand-in-consent", () => Pellix.ShowGDPRSettings()),
            Showing(
                "stand-in-toast",
                () => Notices.Show("Chest ready!", "Your chest has unlocked, come back to open it!")
            ),
        ];

    private static Stop Showing(string name, Action show) =>
        Stop.Staged(
            name,
            (game, photo) =>
            {
                Stage.Add(Canvas.Create("Page")).Add(Kit.Page());
                Stage.Add(SystemOverlay.Build());
                ((StandInPublisher)game.Engine.Publisher).Catalogue = [Gems];
                // Comes last because the purchase names its product by Id alone, and so needs Gems
                // in the catalogue by then.
                show();
                game.Run(1.2f);
                photo.Shot();
            }
        );
}
