namespace Tovra.Game.DevTools.Patterns;

/// <summary>A place in a grid pattern, and the kind of cell that it holds.</summary>
public sealed class Cell(string cellDataGUID, string tag, int x, int y, GridPattern gridPattern)
{
    public Cell(GridPattern gridPattern)
        : this(Guid.NewGuid().ToString(), "TAG", 0, 0, gridPattern) { }

    public string CellDataGUID => cellDataGUID;
    public string Name => tag;
    public int X => x;
    public int Y => y;

    public string GetTag() => gridPattern.GetTag(this);

    public override string ToString() => $"[Cell: cellDataGUID={CellDataGUID}, x={X}, y={Y}]";
}
