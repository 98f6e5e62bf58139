/*
 * Puts a level's number on its map stone and colours the stone by the state that
 * LevelMapVisualController works out when it draws an area.
 */
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Rewards.Map;

/// <summary>One level's stone on the map's path.</summary>
public sealed class LevelSlot : Component
{
    public required WorldText LevelText { get; init; }
    public required MeshRenderer Visual { get; init; }
    public required Material SelectMat { get; init; }
    public required Material UnselectedMat { get; init; }
    public required Material PassedMat { get; init; }

    public void FillIn(bool selected, int level, bool passed)
    {
        LevelText.Text = $"{level}";
        // Selected is tested first, so it wins over passed.
        Visual.Material =
            selected ? SelectMat
            : passed ? PassedMat
            : UnselectedMat;
    }
}
