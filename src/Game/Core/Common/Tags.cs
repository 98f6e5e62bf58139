/*
 * Gives the code that sets a node's tag and the code that tests it one shared spelling; text typed
 * elsewhere must match these values letter for letter.
 */
namespace Tovra.Game.Core.Common;

/// <summary>What a node is to whatever touches it.</summary>
public static class Tags
{
    public const string Baloon = "Baloon";
    public const string BreakableWalls = "BreakableWalls";
    public const string Castle = "Castle";
    public const string Door = "Door";
    public const string Enemy = "Enemy";
    public const string Ground = "Ground";
    public const string OnBoardingTarget = "OnBoardingTarget";
    public const string Screen = "Screen";
    public const string Soldier = "Soldier";
    public const string TrapTrigger = "TrapTrigger";
}
