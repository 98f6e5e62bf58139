/*
 * Keeps the tally of one try at a level as an immutable record. Player.PlayLevel swaps it for the
 * result of Following before each of its actions once a level is found, and Campaign counts up the
 * finished records.
 */
using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Maths;
using Tovra.Platform.Timing;

namespace Tovra.Playtest.Bot;

/// <summary>How one try at a level went.</summary>
/// <param name="LowestHealth">The least share, 0..1, of its health that the castle had left.</param>
public readonly record struct Attempt(
    int Level,
    bool Won = false,
    bool Revived = false,
    float Seconds = 0f,
    float LowestHealth = 1f
)
{
    private double? BeganAt { get; init; }
    private bool HasFallen { get; init; }

    /// <summary>This record, brought up to the running frame.</summary>
    public Attempt Following(GameManager level)
    {
        // Outside play only Won changes; time and lowest health stay as last counted.
        if (
            GameManager.IsGameWin
            || !(GameManager.IsGameRunning || OnBoardingManager.IsOnBoarding)
            || CastleContoller.Instance is not { } castle
        )
            return this with { Won = GameManager.IsGameWin };

        // Set once, so Seconds spans uncounted frames too: begun at 12, now 72, gives 60.
        var beganAt = BeganAt ?? Time.UnscaledElapsed;
        // The right-hand sides read the old record, so Revived needs a fall noted by an earlier
        // call.
        return this with
        {
            BeganAt = beganAt,
            Seconds = (float)(Time.UnscaledElapsed - beganAt),
            LowestHealth = MathF.Min(
                LowestHealth,
                float.Clamp01((float)castle.CastleHealth / XPManager.Required.GetCastleHealth())
            ),
            HasFallen = HasFallen || GameManager.IsGameOver,
            Revived = Revived || (HasFallen && !level.IsDecided),
        };
    }
}
