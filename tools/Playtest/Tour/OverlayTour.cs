/*
 * Opens the debug overlay over the home page and pictures its bubble, its tabs and its member
 * editor. The scripts share one setup and find controls by their labels, so a renamed button must
 * be renamed here too.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

internal sealed class OverlayTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("overlay-bubble", Setup, Bubble),
            Stop.InGame("overlay-menu", Setup, Menus),
            Stop.InGame("overlay-members", Setup, Members),
        ];

    private static GameSetup Setup => GameSetup.AtLevel(4).PastFirstChest();

    private static void Bubble(GameDriver game, Photographer photo)
    {
        game.OpenOverlay("Toggles");
        game.Tap("All");
        game.CloseOverlay();
        game.Run(5f);
        photo.Shot("pattern-demo");

        // The bubble is pressed and not released, because the hide area is pictured while it is
        // being dragged. First throws if no bubble is on screen.
        game.Press(Sight.Matching(OverlayActions.Bubble).First().Position.XY);
        game.MoveTo(new Vector2(700f, 480f), 1.2f);
        photo.Shot("hide-area");
    }

    private static void Menus(GameDriver game, Photographer photo)
    {
        game.OpenOverlay("Events");
        game.Run(6f);
        // A tab's name serves twice: with "button" added it finds the control, and in lower case
        // it becomes the caption.
        foreach (var tab in (string[])["Events", "Currencies", "Missions", "Levels", "Unlocks", "Toggles", "Cohorts"])
        {
            game.Tap($"{tab} button");
            game.Step(2);
            photo.Shot(tab.ToLowerInvariant());
        }
    }

    private static void Members(GameDriver game, Photographer photo)
    {
        game.OpenOverlay("Members");
        game.Run(6f);
        game.Tap("Sample object");
        game.Tap("Aim rig");
        game.Enter(game.Member("Sensitivity").InputField, "220");
        photo.Shot("tuning");

        // The button is looked up before the samples picture and tapped after it, so that picture
        // shows the list without the picker.
        var color = game.Member("Color2").ColorButton;
        photo.Shot("samples");
        game.Tap(color);
        // Saving once before and once after the hue is changed gives the picker two swatches to
        // show.
        game.Tap("Save swatch");
        game.Enter("H field", "150");
        game.Tap("Save swatch");
        game.Step();
        photo.Shot("colour-picker");

        game.Tap("Done");
        game.Tap("Share changes");
        game.Enter("Channel field", "C0123456");
        game.Tap("Send");
        game.Step();
        photo.Shot("message");
    }
}
