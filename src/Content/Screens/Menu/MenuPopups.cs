/*
 * Builds two popup windows from Kit pieces: a question with two answers, and a notice with a
 * chest, a timer and a coin count. Each method lays out its pieces first, then attaches a screen
 * component that is handed the texts and nodes to fill, and wires the buttons last, because their
 * handlers are methods of that component.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Menu;
using Tovra.Game.Core.Popups;

namespace Tovra.Content.Screens.Menu;

internal static class MenuPopups
{
    public static GenericPopUp Question()
    {
        var popup = Kit.Popup("Question", tone: Tone.Neutral);
        var icon = popup.Add(Kit.Icon(null, 240f));
        // The popup lays out the fixed 160-high box rather than the paragraph inside it, so the
        // length of the description does not move the answers below.
        var description = popup.Add(Kit.Box(Kit.ContentWidth, 160f, "Description")).Add(Kit.Paragraph());
        var answers = popup.Add(Kit.Row());
        var decline = answers.Add(Kit.Button("Decline", Tone.Neutral, width: 380f));
        var affirm = answers.Add(Kit.Button("Affirm", Tone.Confirm, width: 380f));

        var screen = popup.Attach(
            new GenericPopUp
            {
                TitleText = popup.Title,
                DescriptionText = description,
                AffirmButtonText = affirm.Text,
                DeclineButtonText = decline.Text,
                Icon = icon,
            }
        );
        affirm.OnClick(screen.OnAffirm);
        decline.OnClick(screen.OnDecline);
        return screen;
    }

    public static AFKAdPopUp Idle()
    {
        var popup = Kit.Popup("Still there?");
        var picture = popup.Add(Kit.Box(Kit.ContentWidth, 360f));
        picture.Add(Kit.Glow(Palette.Gold with { A = 0.7f }, 480f));
        // The punch is attached to the chest icon alone and turns it about Z only, so the glow
        // behind it stays still.
        picture
            .Add(Kit.Icon(Icons.ChestGold, 300f))
            .Attach(
                new DoPunchRotation
                {
                    Strength = new Vector3(0f, 0f, 8f),
                    Delay = 1.2f,
                    Duration = 0.6f,
                }
            );

        var state = popup.Add(Kit.Label("", TextSize.Large));
        var facts = popup.Add(Kit.Row());
        var timer = facts.Add(Kit.Pill(Icons.Clock, width: 380f));
        var coins = facts.Add(Kit.Pill(Icons.Coin, width: 320f));
        // The coin text goes to its own MoneyBarView; the popup's component below is given only
        // the timer pill.
        coins.Attach(new MoneyBarView { Text = coins.Text });

        var screen = popup.Attach(
            new AFKAdPopUp
            {
                ChestReadyText = state,
                ChestTimerParent = timer.Node,
                ChestTimer = timer.Text,
            }
        );
        popup.Add(Kit.Button("Continue", Tone.Main)).OnClick(screen.Hide);
        return screen;
    }
}
