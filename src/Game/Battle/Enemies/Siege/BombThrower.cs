using System.Numerics;
using Tovra.Game.Core.Effects;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Siege;

/// <summary>A volume around an enemy that stops the unit to lob bombs at the defenders within it.</summary>
public abstract class BombThrower : Component
{
    private const float BlastTime = 3f;
    private const float SpentBombTime = 0.5f;

    public required BaseUnit ParentTarget { get; init; }

    /// <summary>A hidden bomb, copied for each throw. Its first particle effect is its blast.</summary>
    public required Node Bomb { get; init; }

    /// <summary>The blast reaches the colliders this near to the bomb.</summary>
    public required float BombRadies { get; init; }

    /// <summary>Of those, it harms the ones that stand nearer than this to the aimed point.</summary>
    public float SecondaryRadius { get; init; } = 30f;

    /// <summary>How long the unit is held for a throw. The bomb leaves half-way through.</summary>
    public required float WaitTIme { get; init; }

    /// <summary>The rest between a bomb leaving and the next throw.</summary>
    public required float EndingWaitingTime { get; init; }

    /// <summary>Idle motions that stop while the unit is held.</summary>
    public IReadOnlyList<AnimationScript> AnimationScripts { get; init; } = [];

    /// <summary>A throw is under way.</summary>
    public bool ShouldThrow { get; protected set; }

    /// <summary>The length of the last throw.</summary>
    public float Distance { get; private set; }

    /// <summary>What a bomb deals as it lands.</summary>
    protected abstract float BlastDamage { get; }

    /// <summary>Holds the unit where it stands, and gives the bomb for this throw, still hidden.</summary>
    protected Node BeginThrow()
    {
        ShouldThrow = true;
        SetIdleMotion(false);
        ParentTarget.Node.MoveTo(ParentTarget.Node.Position, WaitTIme).Then(() => SetIdleMotion(true));
        return Bomb.Copy(Bomb.Parent);
    }

    protected void Lob(Node bomb, Vector3 target, float height, float speed)
    {
        Distance = Vector3.Distance(Node.Position, target);
        bomb.SetParent(null);
        bomb.Active = true;
        bomb.JumpTo(target, height, Distance / speed).Then(() => Land(bomb, target));
    }

    private void Land(Node bomb, Vector3 target)
    {
        bomb.GetInChildren<ParticleEmitter>().FirstOrDefault()?.PlayDetached(BlastTime);
        bomb.Destroy(SpentBombTime);

        foreach (var struck in Defenders.Within(bomb.Position, BombRadies))
        {
            if (Vector3.Distance(struck.Node.Position, target) < SecondaryRadius)
                Defenders.Harm(struck, BlastDamage);
        }
    }

    private void SetIdleMotion(bool on)
    {
        foreach (var motion in AnimationScripts)
            motion.Enabled = on;
    }
}
