using Tovra.Game.Battle.Boosters;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Screens;

/// <summary>Lists the boosters taken so far while the game is paused.</summary>
public sealed class PauseScreen : Component
{
    public required BoosterRows Boosters { get; init; }

    protected override void OnEnable()
    {
        if (GameManager.IsGameRunning)
            Boosters.Fill();
    }

    protected override void OnDisable() => Boosters.Clear();
}
