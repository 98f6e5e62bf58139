using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit;

/// <summary>Lets a screen build on a widget, and dress it, without naming its node.</summary>
public static class WidgetExtensions
{
    public static T Add<T>(this Widget parent, T child)
        where T : ISceneObject => parent.Node.Add(child);

    public static T Attach<T>(this Widget widget, T component)
        where T : Component => widget.Node.Attach(component);

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Align alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Switches its node off.</summary>
    public static T Hidden<T>(this T subject)
        where T : ISceneObject
    {
        subject.Node.Active = false;
        return subject;
    }
}
