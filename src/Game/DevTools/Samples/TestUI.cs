/*
 * Registers a toggle on the first frame, with delegates that read and write IsActivated here, so
 * the component owns the state.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Samples;

/// <summary>Shows how a toggle is registered.</summary>
public sealed class TestUI : Component
{
    public required string Name { get; init; }
    public bool IsActivated { get; set; }
    public int Order { get; init; }

    protected override void OnFirstFrame() =>
        ToggleEvents.Events.Add(new CustomToggleData(Name, () => IsActivated, value => IsActivated = value, Order));
}
