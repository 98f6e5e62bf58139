/*
 * Keys by which callers of EffectsManager choose a defined effect.
 */
namespace Tovra.Game.Battle.Scenery;

public enum EffectsTypes
{
    CoinsOnDeath = 0,
    ObstaclePlacement = 1,
    Unused = 2,
}
