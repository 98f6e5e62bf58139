/*
 * Registers an unlockable on the first frame, with delegates that keep its unlocked and equipped
 * states in this component.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Samples;

/// <summary>Shows how an unlockable is registered.</summary>
public sealed class TestUnlockable : Component
{
    public required string Category { get; init; }
    /// <summary>
    /// Equipping tells rows apart by name, so each item of a category needs its own.
    /// </summary>
    public string Name { get; init; } = "New Button";
    public int Order { get; init; }
    public Sprite? Sprite { get; init; }
    public bool Unlocked { get; set; }
    public bool Equiped { get; set; }

    protected override void OnFirstFrame() =>
        UnlockableEvents.Events.Add(
            new CustomUnlockableData(
                Category,
                Name,
                () => Unlocked,
                value => Unlocked = value,
                () => Equiped,
                value => Equiped = value,
                Sprite,
                Order
            )
        );
}
