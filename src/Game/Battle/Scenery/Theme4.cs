/*
 * Ties the winter land to a singleton that KeptScenery can reach.
 */
namespace Tovra.Game.Battle.Scenery;

public sealed class Theme4() : ThemeScenery<Theme4>(Land.Winter);
