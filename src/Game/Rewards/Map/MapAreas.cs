namespace Tovra.Game.Rewards.Map;

/// <summary>The map groups the levels in areas of ten. The tutorial counts to the first.</summary>
public static class MapAreas
{
    public const int Size = 10;

    public static int AreaOf(int levelIndex) => levelIndex / Size;

    /// <summary>The level's place in its area, counted from 0; -1 for the tutorial.</summary>
    public static int SlotOf(int levelIndex) => levelIndex % Size;
}
