using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Traps;

/// <summary>The target that a shot has to meet to set a trap off.</summary>
public class TrapTrigger : Component
{
    public BaseTrap? Trap { get; init; }

    public bool HasBeenTriggered { get; private set; }

    public virtual void TriggerTrap()
    {
        if (HasBeenTriggered)
            return;

        HasBeenTriggered = true;
        Trap?.ActivateTrap();
    }
}
