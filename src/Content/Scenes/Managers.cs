using Tovra.Content.Data;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Menu;
using Tovra.Content.Templates.Enemies;
using Tovra.Content.Templates.Layout;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes;

/// <summary>The managers that live as long as the game, in the order in which they are made.</summary>
internal static class Managers
{
    public static IReadOnlyList<Func<ISceneObject>> All =>
        [
            CardCatalog.XPManager,
            CardCatalog.DeckManager,
            ChestCatalog.Manager,
            StoreCatalog.Manager,
            RewardCatalog.Missions,
            RewardCatalog.Track,
            RewardCatalog.DailyRewards,
            RewardFlights.Build,
            KeyedEffects.Manager,
            DefenseLayout.Manager,
            EnemyManagers.Configuration,
            EnemyManagers.Generator,
            EnemyManagers.Balance,
        ];
}
