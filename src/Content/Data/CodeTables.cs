using System.Reflection;

namespace Tovra.Content.Data;

/// <summary>What the code names and draws, which the data must match: each list is one of the game's own tables.</summary>
/// <param name="ChestIDs">The chests that rewards name in code.</param>
/// <param name="Icons">The pictures, by name.</param>
/// <param name="EnemyBodies">The enemy types that have a body.</param>
/// <param name="Weapons">The weapon cards that have a weapon.</param>
/// <param name="Squads">The squad cards that have figures.</param>
/// <param name="Obstacles">The kinds of obstacle that can be built.</param>
/// <param name="Screens">The screens that are made at start-up, in their order.</param>
public sealed record CodeTables(
    IReadOnlySet<string> ChestIDs,
    IReadOnlySet<string> Icons,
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
            Content.Icons.All.Select(icon => icon.Name).ToHashSet(),
            EnemyCatalog.Embodied,
            WeaponTemplates.Built,
            SoldierLook.Drawn,
            ObstacleTemplates.Buildable,
            [.. ScreenCatalog.BackToFront.Select(screen => screen.ScreenType)]
        );
}
