/*
 * Describes a kind of cell, which cells refer to by GUID.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Game.DevTools.Patterns;

/// <summary>A kind of cell in a grid pattern.</summary>
public sealed class CellData
{
    /// <summary>
    /// New for each instance unless given, so a rebuilt kind needs its old GUID for its cells to
    /// find it.
    /// </summary>
    public string GUID { get; init; } = Guid.NewGuid().ToString();
    public string Tag { get; init; } = "TAG";
    public Color Color { get; init; } = Color.Red;
    public Sprite? Image { get; init; }

    public override string ToString() => $"[CellData: m_GUID={GUID}, m_Tag={Tag}, m_Color={Color}, m_Image={Image}]";
}
