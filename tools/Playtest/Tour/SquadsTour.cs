/*
 * Pictures the soldiers as plain figures on a sheet, then has each melee and ranged pair fight in
 * a game of its own. A pair goes into the save as the selected melee and ranged cards, so that the
 * battle has these squads to place. Battle follows the list of placed groups instead of fixed
 * arrival times, and relies on the ranged squad coming first.
 */
using Tovra.Content.Models.Figures;
using Tovra.Content.Models.Soldiers;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Graphics;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>The soldiers from both sides, and each squad arriving and fighting.</summary>
internal sealed class SquadsTour : ITourTopic
{
    private static readonly (string Melee, string Ranged)[] Pairs =
    [
        ("swordsmen", "archers"),
        ("spearmen", "frost_archers"),
        ("hammer_guard", "longbowmen"),
        ("champion", "fire_archers"),
    ];

    public IEnumerable<Stop> Stops =>
        [
            Stop.Staged("squads-sheet", (_, photo) => Sheets(photo)),
            .. Pairs.Select(pair => Stop.InGame($"squads-{pair.Melee}-{pair.Ranged}", Fielding(pair), Battle)),
        ];

    private static GameSetup Fielding((string Melee, string Ranged) pair) =>
        GameSetup
            .AtLevel(4)
            .With(DeckSave.SELECTED_SAVE + nameof(DeckCardMeleeConfig), pair.Melee)
            .With(DeckSave.SELECTED_SAVE + nameof(DeckCardRangeConfig), pair.Ranged);

    private static void Sheets(Photographer photo)
    {
        // Melee and ranged figures take turns, in the order of Pairs, to suit a sheet of two
        // columns.
        Figure[] figures =
        [
            MeleeFigures.Swordsman,
            ArcherFigures.Archer,
            MeleeFigures.Spearman,
            ArcherFigures.FrostArcher,
            MeleeFigures.HammerGuard,
            ArcherFigures.Longbowman,
            MeleeFigures.Champion,
            ArcherFigures.FireArcher,
        ];
        Mesh[] meshes = [.. figures.Select(figure => figure.In(new Pose()).ToMesh())];
        photo.Sheet("front", meshes, columns: 2);
        photo.Sheet("back", meshes, columns: 2, yaw: 10f);
    }

    private static void Battle(GameDriver game, Photographer photo)
    {
        GameManager.Required.StartNewGame();
        game.Tap("Booster 1");
        foreach (var (placed, caption) in new[] { "ranged-arrive", "melee-arrive" }.Index())
        {
            // Index yields 0 and then 1 for placed, so the first wait needs one group on the field
            // and the second needs two.
            game.WaitUntil(() => DefenceManager.Required.PlacedSoldierGroups.Count > placed);
            game.Run(0.4f);
            photo.Shot(caption);
        }

        // Index 1 is the second group placed, the one captioned as melee above; in another order
        // the wait would watch the archers.
        var melee = DefenceManager.Required.PlacedSoldierGroups[1].AllSoldiers;
        game.WaitUntil(() => melee.Exists(soldier => soldier.IsAttcking), seconds: 90f);
        game.Run(1.6f);
        photo.Shot("fight");
        photo.Strip("blows", frames: 8, interval: 0.2f);
    }
}
