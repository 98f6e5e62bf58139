namespace Tovra.Content.Models.Figures;

/// <summary>The numbers of a figure's clips. The first four are in the order of an enemy's animation types.</summary>
public static class FigureClip
{
    public const int Move = 0;
    public const int Death = 1;
    public const int Attack = 2;
    public const int Special = 3;
    public const int Stand = 4;
}
