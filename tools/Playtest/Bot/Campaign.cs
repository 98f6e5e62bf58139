using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bot;

/// <summary>A simulated person's way from a fresh save through the tutorial and the levels after it.</summary>
public sealed class Campaign(GameDriver game, Player player)
{
    private const int LossesBeforeGivingUp = 10;

    private readonly List<Attempt> _attempts = [];

    /// <summary>Every try at a level after the tutorial, in order.</summary>
    public IEnumerable<Attempt> Attempts => _attempts.Where(attempt => attempt.Level != DataManager.TutorialLevel);

    public int LevelsWon => Attempts.Count(attempt => attempt.Won);

    public int Losses => Attempts.Count(attempt => !attempt.Won);

    /// <summary>The levels won without giving up once; a revive is no new try.</summary>
    public int FirstTryWins => Attempts.DistinctBy(attempt => attempt.Level).Count(attempt => attempt.Won);

    /// <summary>The levels won at the first try without a revive.</summary>
    public int CleanWins =>
        Attempts.DistinctBy(attempt => attempt.Level).Count(attempt => attempt is { Won: true, Revived: false });

    public int MostLossesAtOneLevel =>
        Attempts
            .Where(attempt => !attempt.Won)
            .CountBy(attempt => attempt.Level)
            .Select(level => level.Value)
            .DefaultIfEmpty()
            .Max();

    public float LongestMinutes => Attempts.Select(attempt => attempt.Seconds / 60f).DefaultIfEmpty().Max();

    public float GameMinutes => game.Frames * GameDriver.FrameSeconds / 60f;

    /// <summary>A save that owns and has selected that weapon, and is otherwise fresh.</summary>
    public static GameSetup Armed(GameSetup setup, string? weapon) =>
        weapon is null
            ? setup
            : setup
                .With(DeckCardSave.AMOUNT_SAVE + weapon, 2)
                .With(DeckSave.SELECTED_SAVE + nameof(DeckCardWeaponConfig), weapon);

    /// <summary>Plays until that many levels are won or one has been lost ten times, and tells of each try.</summary>
    public void Play(int levels, Action<Attempt>? onAttempt = null)
    {
        while (
            LevelsWon < levels
            && _attempts.AsEnumerable().Reverse().TakeWhile(attempt => !attempt.Won).Count() < LossesBeforeGivingUp
        )
        {
            _attempts.Add(player.PlayLevel());
            onAttempt?.Invoke(_attempts[^1]);
        }
    }
}
