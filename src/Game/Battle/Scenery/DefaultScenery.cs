using Tovra.Game.Core.Flow;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Scenery;

/// <summary>The land that stays loaded. It steps aside for a level played in another land.</summary>
public sealed class DefaultScenery : Component
{
    public required Node Scenery { get; init; }

    /// <summary>The land that this scenery shows.</summary>
    public required Land Land { get; init; }

    protected override void OnCreate()
    {
        Recheck();
        GameManager.OnGameStateChanged.Listen(this, (_, _) => Recheck());
    }

    private void Recheck() => Scenery.Active = GameManager.Instance is not { } level || level.Theme == Land;
}
