namespace Tovra.Game.Battle.Scenery;

/// <summary>The lands that a level can be played in. The numbers are the scenery theme numbers of the levels.</summary>
public enum Land
{
    Meadow = 1,
    Desert = 2,
    Autumn = 3,
    Winter = 4,
    Twilight = 5,
}
