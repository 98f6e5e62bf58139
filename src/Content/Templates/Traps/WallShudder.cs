/*
 * Compares a wall's health with that of the frame before, and answers a drop with a jolt of the
 * stakes, or with dust if the wall is broken by then.
 */
using System.Numerics;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Content.Templates.Traps;

/// <summary>Rocks a palisade under each blow, and raises dust when it breaks.</summary>
internal sealed class WallShudder : Component
{
    private float _health;

    public required BreakableWalls Wall { get; init; }
    public required Node Stakes { get; init; }
    public required ParticleEmitter Dust { get; init; }

    protected override void OnUpdate()
    {
        if (Wall.TotalHealth < _health)
        {
            // Finishes the last jolt first, so that quick blows don't add up to a lasting tilt.
            Stakes.KillTweens(complete: true);
            if (Wall.IsBroken)
                Dust.Play();
            else
                Stakes.PunchRotation(new Vector3(9f, 0f, 0f), 0.3f);
        }
        _health = Wall.TotalHealth;
    }
}
