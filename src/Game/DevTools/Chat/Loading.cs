using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.DevTools.Chat;

/// <summary>The spinner of the message panel: one turn a second, paused or not.</summary>
public sealed class Loading : Component
{
    protected override void OnUpdate() => Node.Rotate(Vector3.UnitZ * -360f * Time.UnscaledDelta);
}
