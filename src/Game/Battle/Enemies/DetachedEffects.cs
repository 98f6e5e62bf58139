using System.Numerics;
using Tovra.Platform.Graphics.Particles;

namespace Tovra.Game.Battle.Enemies;

/// <summary>Lets an effect outlive the bomb or the unit that it is part of.</summary>
public static class DetachedEffects
{
    /// <summary>Plays the effect upright where it is, on its own, and removes it after that long.</summary>
    public static void PlayDetached(this ParticleEmitter effect, float seconds)
    {
        effect.Node.SetParent(null);
        effect.Node.Rotation = Quaternion.Identity;
        effect.Play();
        effect.Node.Destroy(seconds);
    }
}
