namespace Tovra.Platform.UI;

/// <summary>The order in which a layout group lines up its children.</summary>
public enum LayoutKind
{
    /// <summary>Left to right.</summary>
    Row,

    /// <summary>Top to bottom.</summary>
    Column,

    /// <summary>In equal cells, row by row from the top left.</summary>
    Grid,
}
