using Tovra.Game.Core.Common;

namespace Tovra.Game.Rewards.Experience;

/// <summary>The castle's tables, each by level counted from 0.</summary>
public sealed class XPGlobalConfig
{
    private IReadOnlyList<int> _xpForNextLevel;

    public XPGlobalConfig(IReadOnlyList<int> xpForNextLevel, IReadOnlyList<int> castleHealthValue) =>
        (_xpForNextLevel, CastleHealthValue) = (xpForNextLevel, castleHealthValue);

    /// <summary>The experience needed to leave each level; empty until <see cref="Load"/>.</summary>
    public IReadOnlyList<int> XPForNextLevel { get; private set; } = [];

    public IReadOnlyList<int> CastleHealthValue { get; }

    public void Load() => XPForNextLevel = _xpForNextLevel.Copy();

    /// <summary>Replaces the needs from the next <see cref="Load"/> on.</summary>
    public void SetLevelXP(IReadOnlyList<int> list) => _xpForNextLevel = list;
}
