/*
 * Takes notices from the Notices queue and shows each for four seconds on a single reused toast.
 * Build makes the toast hidden, and OnUpdate then hides, refills and shows it as time runs.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Platform.Devices;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.StandIn;

/// <summary>Shows the waiting notices one after another, under the top bar. Presses pass through it.</summary>
internal sealed class NoticeToast : Component
{
    private const float SecondsEach = 4f;

    private double _hideAt;

    public required KitCaption Toast { get; init; }
    public required Label Title { get; init; }

    public static Node Build()
    {
        var screen = Kit.Screen("Notices");
        var toast = screen.Add(Kit.Toast(width: 980f, height: 220f).At(Align.Top, y: -170f).Hidden());
        var title = toast.Add(Kit.Label("", TextSize.Large).Tinted(Palette.Gold).Dock(Align.Top, 68f, 20f, 36f));
        // The text starts 88 down because the title takes an inset of 20 and a height of 68.
        toast.Text.Stretch(new Insets(36f, 88f, 36f, 22f));

        screen.Attach(new NoticeToast { Toast = toast, Title = title });
        return screen;
    }

    protected override void OnUpdate()
    {
        // A notice shown at 10 seconds holds until 14. The toast is then hidden before the queue
        // is asked, so it stays hidden if nothing waits, and otherwise the next notice appears in
        // the same update.
        if (Time.UnscaledElapsed < _hideAt)
            return;

        Toast.Node.Active = false;
        if (!Notices.TryTake(out var notice))
            return;

        (Title.Text, Toast.Text.Text) = notice;
        Toast.Node.Active = true;
        _hideAt = Time.UnscaledElapsed + SecondsEach;
    }
}
