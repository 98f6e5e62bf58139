/*
 * Announces the steps of a level, from its start to the win, the loss or the way out, as static
 * signals with one raising method each. A signal is created on first access and kept, so a
 * listener and a raiser share one instance whichever comes first.
 */
using Tovra.Game.Battle.Aiming;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Events;

/// <summary>Messages about the course of a level.</summary>
public static class GameEvents
{
    public static Signal OnReturnToMap => field ??= new();
    public static Signal OnPreGameAnimationSkip => field ??= new();
    public static Signal<string> InGameMessage => field ??= new();
    public static Signal OnGameInitializationStarted => field ??= new();
    /// <summary>
    /// Comes at the start of the battle and again when GameManager.RVUsed revives the castle, so a
    /// listener has to cope with more than one in a level.
    /// </summary>
    public static Signal OnGameStarted => field ??= new();
    public static Signal<int, int> OnEnemyDefeated => field ??= new();
    public static Signal OnGameWin => field ??= new();
    public static Signal OnGameLost => field ??= new();
    public static Signal<bool> OnCastleDamageTaken => field ??= new();
    public static Signal<WeaponCameraShaker.ShakeType> OnWeaponCameraShake => field ??= new();
    public static Signal OnNavMeshChanged => field ??= new();
    public static Signal OnLevelLoaded => field ??= new();
    public static Signal OnLoadingSceneStarted => field ??= new();

    public static void ReturnToMap() => OnReturnToMap.Raise();

    public static void SkipPreGameAnimation() => OnPreGameAnimationSkip.Raise();

    public static void ShowInGameMessage(string message) => InGameMessage.Raise(message);

    public static void GameInitStarts() => OnGameInitializationStarted.Raise();

    public static void GameStarted() => OnGameStarted.Raise();

    /// <summary>
    /// The counts belong to the running wave, not the level: with 4 of 10 units dead it raises 4
    /// and 10, and summoned units raise the total.
    /// </summary>
    public static void EnemyDefeated(int defeated, int total) => OnEnemyDefeated.Raise(defeated, total);

    public static void GameWon() => OnGameWin.Raise();

    public static void GameLost() => OnGameLost.Raise();

    public static void CastleDamageTaken(bool fromEnemy) => OnCastleDamageTaken.Raise(fromEnemy);

    public static void DoOnWeaponCameraShake(WeaponCameraShaker.ShakeType type) => OnWeaponCameraShake.Raise(type);

    public static void NavMeshChanged() => OnNavMeshChanged.Raise();

    /// <summary>
    /// GameManager.LoadScene raises this before it unloads the old scene, so the old level's nodes
    /// still exist here.
    /// </summary>
    public static void LevelLoaded() => OnLevelLoaded.Raise();

    public static void LoadingSceneStarted() => OnLoadingSceneStarted.Raise();
}
