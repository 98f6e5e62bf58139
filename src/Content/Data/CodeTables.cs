using System.Reflection;
using Tovra.Content.Screens;
using Tovra.Content.Templates.Enemies;
using Tovra.Content.Templates.Soldiers;
using Tovra.Content.Templates.Traps;
using Tovra.Content.Templates.Weapons;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Data;

/// <summary>What the code names and draws, which the data must match: each list is one of the game's own tables.</summary>
/// <param name="ChestIDs">The chests that rewards name in code.</param>
/// <param name="Icons">The pictures, by name.</param>
/// <param name="DrawnIcons">The pictures that code draws by name.</param>
/// <param name="EnemyBodies">The enemy types that have a body.</param>
/// <param name="Weapons">The weapon cards that have a weapon.</param>
/// <param name="Squads">The squad cards that have figures.</param>
/// <param name="Obstacles">The kinds of obstacle that can be built.</param>
/// <param name="Screens">The screens that are made at start-up, in their order.</param>
public sealed record CodeTables(
    IReadOnlySet<string> ChestIDs,
    IReadOnlyDictionary<string, Sprite> Icons,
    IReadOnlySet<string> DrawnIcons,
    IReadOnlySet<EnemyType> EnemyBodies,
    IReadOnlySet<string> Weapons,
    IReadOnlySet<string> Squads,
    IReadOnlySet<OrganisedDefenseType> Obstacles,
    IReadOnlyList<ScreenType> Screens
)
{
    /// <summary>The game's tables as they are built.</summary>
    public static CodeTables Shipped =>
        new(
            typeof(ChestIDs)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(constant => constant.IsLiteral)
                .Select(constant => constant.GetRawConstantValue())
                .OfType<string>()
                .ToHashSet(),
            Sprites.Icons.All.ToDictionary(icon => icon.Name),
            typeof(Sprites.Icons)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(icon => icon.PropertyType == typeof(Sprite))
                .Select(icon => icon.Name)
                .ToHashSet(),
            EnemyCatalog.Embodied,
            WeaponTemplates.Built,
            SoldierLook.Drawn,
            ObstacleTemplates.Buildable,
            [.. ScreenCatalog.BackToFront.Select(screen => screen.ScreenType)]
        );
}
