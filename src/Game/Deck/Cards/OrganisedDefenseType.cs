namespace Tovra.Game.Deck.Cards;

/// <summary>What stands at a place of the defense layout: one of the obstacles, or a soldier.</summary>
public enum OrganisedDefenseType
{
    Bombs = 0,
    Walls = 1,
    Springs = 2,
    RockFall = 3,
    Mud = 4,
    Spike = 5,
    Unit = 6,
    FlameThrower = 7,
    LighteningTower = 8,
}
