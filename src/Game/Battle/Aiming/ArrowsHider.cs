using Tovra.Game.Core.Configuration;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Aiming;

/// <summary>Removes the hint arrows at the screen's edges when edge turning is off.</summary>
public sealed class ArrowsHider : Component
{
    protected override void OnCreate() => Node.Active = RemoteConfigLoader.CameraControlConfig.IsEnabled;
}
