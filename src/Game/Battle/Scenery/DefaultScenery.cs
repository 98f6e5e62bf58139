using Tovra.Game.Core.Flow;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Scenery;

/// <summary>The land that stays loaded. It steps aside for a level whose theme brings its own.</summary>
public sealed class DefaultScenery : Component
{
    public required Node Land { get; init; }

    /// <summary>The theme that this land stands for.</summary>
    public required int Theme { get; init; }

    protected override void OnCreate()
    {
        Recheck();
        GameManager.OnGameStateChanged.Listen(this, (_, _) => Recheck());
    }

    private void Recheck() => Land.Active = GameManager.Instance is not { } level || level.Theme == Theme;
}
