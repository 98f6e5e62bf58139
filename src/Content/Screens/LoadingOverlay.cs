namespace Tovra.Content.Screens;

internal static class LoadingOverlay
{
    private const int AboveAllScreens = 100;

    public static Loading Build()
    {
        var root = Canvas.Create("Loading", AboveAllScreens).Rect;
        var group = root.Attach(new CanvasGroup());
        root.Attach(new Image { Color = Palette.Panel, RaycastTarget = true });

        var fill = root.Add(new RectNode("Fill") { SizeDelta = new(700, 40) })
            .Attach(new Image { Color = Palette.Gold });
        var text = root.Add(new RectNode("Text") { SizeDelta = new(700, 80), AnchoredPosition = new(0, -80) })
            .Attach(new Label());

        root.Attach(
            new FakeSliderProgress
            {
                Fill = fill,
                Text = text,
                ParentCanvas = group,
            }
        );
        return root.Attach(new Loading { Group = group });
    }
}
