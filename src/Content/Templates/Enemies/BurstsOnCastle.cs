using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Enemies;

/// <summary>Shows a blast where a ball meets the castle's wall, behind which it lands unseen.</summary>
internal sealed class BurstsOnCastle : Component
{
    public required ParticleEmitter Blast { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Castle)
            return;

        Enabled = false;
        Blast.PlayDetached(seconds: 2f);
    }
}
