using System.Numerics;
using Tovra.Content.Templates.Traps;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Scenes.Level;

/// <summary>The fire balls and darts that the dragon sends ahead of itself, in turn, once it is over the field.</summary>
internal sealed class DragonBarrage : Component
{
    private const int Salvos = 4;
    private const float SecondsToClearTheWall = 2.2f;
    private const float SecondsBetweenShots = 0.5f;
    private const float ShotLifetime = 2f;

    /// <summary>How far ahead of the point on the dragon's path a fire ball lands.</summary>
    private const float Lead = 8f;

    private float _physicsStep;

    public required Node Mouth { get; init; }

    protected override void OnEnable()
    {
        _physicsStep = Time.FixedDelta;
        Run(Fire());
    }

    // The darts shorten the physics step, which the rest of the battle need not pay for.
    protected override void OnDisable() => Time.FixedDelta = _physicsStep;

    private IEnumerable<Wait> Fire()
    {
        yield return Wait.Seconds(SecondsToClearTheWall);
        for (var salvo = 0; salvo < Salvos; salvo++)
        {
            SpitFireBall(aside: salvo % 2 == 0 ? -4f : 2f);
            yield return Wait.Seconds(SecondsBetweenShots);

            FieldProps.MultiArrow.Spawn(Mouth.Position, Quaternion.Euler(0f, 180f, 0f)).Node.Destroy(ShotLifetime);
            yield return Wait.Seconds(SecondsBetweenShots);
        }
    }

    private void SpitFireBall(float aside)
    {
        var ball = FieldProps.Round(Round.ArrowType.TNT).Spawn(Mouth.Position, Quaternion.Identity);
        ball.GetInChildren<Round>().Single().HitPoint = new(aside, 0f, Node.Position.Z - Lead);
        ball.Destroy(ShotLifetime);
    }
}
