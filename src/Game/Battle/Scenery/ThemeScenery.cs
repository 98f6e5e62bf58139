using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Scenery;

/// <summary>The scenery of one land. It stays across levels for as long as they are played in that land.</summary>
public abstract class ThemeScenery<T>(Land land) : SingletonMB<T>
    where T : ThemeScenery<T>
{
    public void Recheck()
    {
        if (SurviveAsOnlyInstance() && GameManager.Required.Theme != land)
            Node.Destroy();
    }

    protected override void OnCreate() => Recheck();
}
