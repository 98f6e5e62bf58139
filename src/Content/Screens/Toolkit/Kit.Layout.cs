using System.Numerics;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit;

public static partial class Kit
{
    /// <summary>An unseen rectangle: a holder to place things in, or a space in a row or column.</summary>
    public static RectNode Box(float width, float height, string name = "Box") =>
        new RectNode(name).Sized(width, height);

    /// <summary>Lines its children up from left to right, and is just large enough for them.</summary>
    public static RectNode Row(float gap = Gap) => Fitted(LayoutKind.Row, gap);

    /// <summary>Lines its children up from top to bottom, and is just large enough for them.</summary>
    public static RectNode Column(float gap = Gap) => Fitted(LayoutKind.Column, gap);

    /// <summary>Puts its children in equal cells, and is just large enough for them.</summary>
    public static RectNode Grid(int columns, float cellWidth, float cellHeight, float gap = Gap, bool centered = false)
    {
        var grid = new RectNode("Grid");
        grid.Attach(
            new LayoutGroup
            {
                Kind = LayoutKind.Grid,
                Columns = columns,
                CentersLastRow = centered,
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(gap),
                FitWidth = true,
                FitHeight = true,
            }
        );
        return grid;
    }

    /// <summary>A column that scrolls. It covers its parent until it is placed otherwise.</summary>
    public static KitList List(float gap = Gap, float padding = Gap) => Scrolling(LayoutKind.Column, gap, padding);

    /// <summary>A row that scrolls sideways. It covers its parent until it is placed otherwise.</summary>
    public static KitList Strip(float gap = Gap, float padding = Gap) => Scrolling(LayoutKind.Row, gap, padding);

    private static RectNode Fitted(LayoutKind kind, float gap)
    {
        var group = new RectNode(kind.ToString());
        group.Attach(
            new LayoutGroup
            {
                Kind = kind,
                Spacing = new Vector2(gap),
                FitWidth = true,
                FitHeight = true,
            }
        );
        return group;
    }

    private static KitList Scrolling(LayoutKind kind, float gap, float padding)
    {
        var window = new RectNode("List").Stretch();
        var vertical = kind == LayoutKind.Column;
        var content = window.Add(new RectNode("Content").Dock(vertical ? Align.Top : Align.Left, 0f));
        LineUp(content, kind, gap, new Insets(padding));
        return new KitList(
            window.Attach(
                new ScrollView
                {
                    Content = content,
                    Vertical = vertical,
                    Horizontal = !vertical,
                }
            )
        );
    }

    /// <summary>Makes the node a row or column that keeps its breadth and grows in length.</summary>
    private static void LineUp(Node node, LayoutKind kind, float gap, Insets padding) =>
        node.Attach(
            new LayoutGroup
            {
                Kind = kind,
                Spacing = new Vector2(gap),
                Padding = padding,
                FitWidth = kind == LayoutKind.Row,
                FitHeight = kind == LayoutKind.Column,
            }
        );
}
