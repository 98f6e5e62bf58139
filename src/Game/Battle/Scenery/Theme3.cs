/*
 * Ties the autumn land to a singleton that KeptScenery can reach.
 */
namespace Tovra.Game.Battle.Scenery;

public sealed class Theme3() : ThemeScenery<Theme3>(Land.Autumn);
