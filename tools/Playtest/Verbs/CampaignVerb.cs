/*
 * Has a bot of the chosen skill play until it has won the levels asked for, and reports each
 * attempt and then the totals. Run prepares the player's eyes, the game and the weapon in that
 * order, and hands them to a Campaign, which calls back after each attempt. Only a player who goes
 * by the picture needs a window; the others run without a display.
 */
using System.CommandLine;
using Tovra.Desktop.Rendering;
using Tovra.Desktop.Windowing;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Capture;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Verbs;

internal sealed class CampaignVerb() : Verb("campaign", "Plays from a fresh save through the tutorial and some levels.")
{
    /// <summary>The height of the picture that the sighted player looks at, in pixels.</summary>
    private const int SightHeight = 480;

    private readonly Option<int> _levels = new("--levels")
    {
        Description = "How many levels to win.",
        HelpName = "N",
        Required = true,
    };

    private readonly Option<string> _player = new Option<string>("--player")
    {
        Description = "Who plays.",
        DefaultValueFactory = _ => Skill.Average.Name,
    }.AcceptOnlyFromAmong([.. Skill.All.Select(skill => skill.Name)]);

    private readonly Option<string?> _weapon = new("--weapon")
    {
        Description = "A weapon to own from the start and keep to.",
        HelpName = "ID",
    };

    protected override IEnumerable<Option> Options => [_levels, _player, _weapon];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        // Single relies on the names in Skill.All being unique; the option itself turns away a
        // name that is not among them.
        var skill = Skill.All.Single(skill => skill.Name == arguments.GetValue(_player));
        var weapon = arguments.GetValue(_weapon);

        // The sighted player looks at the picture that the real renderer draws, which takes a display.
        using var window = skill.SeesOnlyThePicture ? GameWindow.Open() : null;
        // The width follows from the aspect: 16:9, for instance, would give 853 by 480. Other
        // players get no frame and so no eyes.
        var eyes = window is null
            ? null
            : new OffscreenFrame(window.Gl, (int)MathF.Round(SightHeight * RenderTarget.Aspect), SightHeight);

        using var game = GameDriver.Start(Campaign.Armed(setup, weapon));
        // The lookup needs the deck of a running game, so an unknown ID comes to light only after
        // the start. It throws ahead of the try block, and no totals are reported.
        if (weapon is not null && DeckManager.Required.GetCardOfType<DeckCardWeaponConfig>(weapon) is null)
            throw new PlaytestException($"There is no weapon \"{weapon}\".");

        var campaign = new Campaign(game, new Player(game, skill, setup.Seed, weapon, eyes));
        try
        {
            // Describe reads the live game, so it has to run in the callback, before the next
            // attempt changes coins, castle and cards.
            campaign.Play(arguments.GetValue(_levels), attempt => report.Progress(Describe(attempt)));
        }
        finally
        {
            // Set in the finally block, so that a campaign cut short by an exception still reports
            // how far it came before the exception travels on.
            report.Set("levelsWon", campaign.LevelsWon);
            report.Set("firstTryWins", campaign.FirstTryWins);
            report.Set("cleanWins", campaign.CleanWins);
            report.Set("losses", campaign.Losses);
            report.Set("mostLossesAtOneLevel", campaign.MostLossesAtOneLevel);
            report.Set("revives", campaign.Attempts.Count(attempt => attempt.Revived));
            report.Set("longestMinutes", Math.Round(campaign.LongestMinutes, 1));
            report.Set("gameMinutes", Math.Round(campaign.GameMinutes, 1));
        }
    }

    private static string Describe(Attempt attempt)
    {
        var deck = DeckManager.Required;
        // OfType also drops nulls, so IsSelected is called only on actual instances.
        var cards = deck
            .Config.ConfigsDic.Keys.Select(deck.GetCardInstance)
            .OfType<DeckCardInstance>()
            .Where(card => card.IsSelected());
        // Levels count from 0, so 4 prints as "Level 5"; the tutorial has a number of its own and
        // is named instead.
        var level = attempt.Level == DataManager.TutorialLevel ? "Tutorial" : $"Level {attempt.Level + 1}";
        // A revive is told with either outcome, as in "lost after a revive".
        var outcome = (attempt.Won ? "won" : "lost") + (attempt.Revived ? " after a revive" : "");
        return $"{level}: {outcome} in {attempt.Seconds:0} s, lowest health {attempt.LowestHealth:0%}. "
            + $"Castle {XPManager.Required.CurrentLevel() + 1}, {DataManager.Coins} coins, "
            + string.Join(", ", cards.Select(card => $"{card.Config.ID} {card.GetRealLevel() + 1}"));
    }
}
