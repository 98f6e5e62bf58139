using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Game.Rewards.Mystery;

/// <summary>One size of the mystery loot's coins, by castle level.</summary>
public sealed record CoinPrize(Curve LootsPerLevel, Sprite Icon)
{
    public int Roll(int castleLevel) => (int)(LootsPerLevel.Evaluate(castleLevel) * Rng.Rules.Range(1f, 1.1f));
}
