namespace Tovra.Game.Battle.Scenery;

public sealed class Theme4() : ThemeScenery<Theme4>(Number)
{
    public const int Number = 4;
}
