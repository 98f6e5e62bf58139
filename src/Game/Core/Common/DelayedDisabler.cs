using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Common;

/// <summary>Lets a button or an animation event switch its own node off a little later.</summary>
public sealed class DelayedDisabler : Component
{
    public void DisableAfterSeconds(float seconds) => Node.DisableAfterSeconds(seconds);
}
