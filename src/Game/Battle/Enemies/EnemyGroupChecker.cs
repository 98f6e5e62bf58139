using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies;

/// <summary>Removes the holder of a group of enemies once the last of them has gone.</summary>
public sealed class EnemyGroupChecker : Component
{
    public bool Alive { get; private set; } = true;

    public void OnChildUpdate()
    {
        if (!Alive || Node.Children.Count > 0)
            return;

        Alive = false;
        Node.Destroy();
    }

    protected override void OnFirstFrame() => Run(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (Alive)
        {
            OnChildUpdate();
            yield return Wait.Seconds(2f);
        }
    }
}
