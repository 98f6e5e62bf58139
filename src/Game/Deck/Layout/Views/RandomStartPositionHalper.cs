using System.Numerics;
using Tovra.Game.Core.Effects;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>Sends the moving things below it to a random place, in a random time.</summary>
public sealed class RandomStartPositionHalper : Component
{
    /// <summary>One corner of the box in which a move ends.</summary>
    public required Vector3 StartPos { get; init; }

    /// <summary>The opposite corner.</summary>
    public required Vector3 EndPos { get; init; }

    /// <summary>The least and the most seconds that a move takes.</summary>
    public required Vector2 Timer { get; init; }

    public void SetPosition()
    {
        var chance = Rng.Cosmetic;
        foreach (var animation in Node.GetInChildren<AnimationScript>(includeInactive: true))
        {
            animation.DoMoveEndPos = Vector3.Lerp(
                StartPos,
                EndPos,
                new Vector3(chance.Value(), chance.Value(), chance.Value())
            );
            animation.TimeDurationOfMove = chance.Range(Timer.X, Timer.Y);
        }
    }
}
