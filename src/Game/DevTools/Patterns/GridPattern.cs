/*
 * Resolves a place on the grid to its kind in two steps: CellAt finds the cell, then GetCellData
 * matches its CellDataGUID against CellsData. Init sets the size and both lists together, and
 * until then the grid is empty.
 */
namespace Tovra.Game.DevTools.Patterns;

/// <summary>Tagged cells on a grid. Where there is no cell, a lookup gives an empty text or null.</summary>
public sealed class GridPattern
{
    public int Width { get; private set; }
    public int Height { get; private set; }
    public IReadOnlyList<CellData> CellsData { get; private set; } = [];
    public IReadOnlyList<Cell> Cells { get; private set; } = [];

    public void Init(int width, int height, IReadOnlyList<CellData> cellsData, IReadOnlyList<Cell> cells) =>
        (Width, Height, CellsData, Cells) = (width, height, cellsData, cells);

    /// <summary>
    /// Can be true where GetTag gives an empty text, if the cell's kind is missing from CellsData.
    /// </summary>
    public bool Exists(int x, int y) => CellAt(x, y) is not null;

    public string GetTag(Cell cell) => GetCellData(cell)?.Tag ?? "";

    public string GetTag(int x, int y) => GetCellData(x, y)?.Tag ?? "";

    public string GetGUID(int x, int y) => GetCellData(x, y)?.GUID ?? "";

    /// <summary>
    /// A cell that is not in this pattern gives null, even if its GUID is known here.
    /// </summary>
    public CellData? GetCellData(Cell cell) =>
        Cells.Contains(cell) ? CellsData.FirstOrDefault(kind => kind.GUID == cell.CellDataGUID) : null;

    public CellData? GetCellData(int x, int y) => CellAt(x, y) is { } cell ? GetCellData(cell) : null;

    /// <summary>
    /// The first match in list order wins if two cells share a place.
    /// </summary>
    private Cell? CellAt(int x, int y) => Cells.FirstOrDefault(cell => cell.X == x && cell.Y == y);
}
