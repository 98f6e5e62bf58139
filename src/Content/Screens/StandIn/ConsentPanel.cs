/*
 * Builds the privacy panel, which shows the current analytics choice on a switch and reports the
 * player's choice through a callback.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.StandIn;

internal static class ConsentPanel
{
    private const string Explanation =
        "What happens as you play is logged in a file beside your save. It never leaves this computer.";

    public static Node Build(bool current, Action<bool> answer)
    {
        var popup = Kit.Popup("Privacy", tone: Tone.Neutral);
        popup.Add(Kit.Paragraph(Explanation, lines: 3));

        var row = popup.Add(Kit.Well(height: 140f));
        row.Add(Kit.Label("Analytics", TextSize.Large).Aligned(Align.Left).Dock(Align.Left, 460f, inset: 40f));
        var consent = row.Add(Kit.Toggle().At(Align.Right, -44f));
        consent.Node.Name = "Analytics switch";
        consent.SetSilently(current);

        // Only Done answers, with the switch's state at that moment, so flipping it back and forth
        // before then reports nothing.
        popup.Add(Kit.Button("Done", Tone.Confirm)).OnClick(() => answer(consent.IsOn));
        return popup.Node;
    }
}
