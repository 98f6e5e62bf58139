using Tovra.Game.Core.Common;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Traps;

/// <summary>The body of a trap that a shot sets off.</summary>
public class BaseTrap : Component
{
    public float TrapDamage { get; set; }

    /// <summary>Shown until the trap goes off.</summary>
    public IReadOnlyList<Node> ToDeactivate { get; init; } = [];

    /// <summary>Hidden until the trap goes off.</summary>
    public IReadOnlyList<Node> ToActivate { get; init; } = [];

    public virtual void ActivateTrap()
    {
        ToActivate.SetActive(true);
        ToDeactivate.SetActive(false);
    }

    public virtual void ApplyDamage() { }

    protected override void OnCreate() => ToActivate.SetActive(false);
}
