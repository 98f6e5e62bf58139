/*
 * Builds the loading canvas that covers the other screens: a title picture with a progress bar and
 * text. FakeSliderProgress drives the bar and the text.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.StartUp;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens;

internal static class LoadingOverlay
{
    private const int AboveAllScreens = 100;

    public static Loading Build()
    {
        var root = Canvas.Create("Loading", AboveAllScreens).Rect;
        // One group is shared by FakeSliderProgress and Loading, so both act on the opacity of the
        // same overlay.
        var group = root.Attach(new CanvasGroup());
        root.Add(TitlePicture.Build());
        var bar = root.Add(Kit.Bar(Tone.Main, 820f, 76f).At(Align.Bottom, y: 170f));
        var text = root.Add(Kit.Label("", TextSize.Large).At(Align.Bottom, y: 262f));

        root.Attach(
            new FakeSliderProgress
            {
                Fill = bar.Fill,
                Text = text,
                ParentCanvas = group,
            }
        );
        return root.Attach(new Loading { Group = group });
    }
}
