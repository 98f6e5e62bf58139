namespace Tovra.Game.Battle.Enemies.Air;

/// <summary>Drifts to the castle, drops its bomb and rises away.</summary>
public sealed class Baloon : AirUnit
{
    protected override void OnDestinationReached() => DropBomb();
}
