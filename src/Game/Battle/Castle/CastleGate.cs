using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.Common;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Castle;

/// <summary>Tells each enemy that walks into it that it has reached the castle.</summary>
public sealed class CastleGate : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || !other.Node.TryGet(out BaseUnit? unit))
            return;

        Log.Info("Castle Attack");
        unit.OnCastleReached();
    }
}
