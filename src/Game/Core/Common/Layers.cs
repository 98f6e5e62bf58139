namespace Tovra.Game.Core.Common;

/// <summary>The layers by which contacts and queries filter.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Terrain = 1;
    public const int Ground = 2;
    public const int Enemy = 3;
    public const int Trap = 4;
    public const int TrapTrigger = 5;
    public const int Soldier = 6;
    public const int Castle = 7;

    /// <summary>Volumes that only watch for enemies: a soldier's reach, the gate, a patch of mud.</summary>
    public const int WatchesEnemies = 8;

    /// <summary>Volumes of the enemy that only watch for soldiers and the castle.</summary>
    public const int WatchesDefenders = 9;

    /// <summary>Loose pieces that tumble over the ground and touch nothing else.</summary>
    public const int Debris = 10;

    /// <summary>Darts that feel the enemies and the ground that they meet.</summary>
    public const int Missile = 11;

    /// <summary>What the player can pick up on the layout page.</summary>
    public const int Placeable = 15;
}
