using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Scenes;

namespace Tovra.Playtest.Driving;

/// <summary>Quick ways through a level for tests and the tour. Unlike a player, they reach into the game to fight.</summary>
public static class LevelShortcuts
{
    private const string FirstBooster = "Booster 1";

    private static readonly string[] Answers = ["No thanks", "Mystery reward 1", FirstBooster];

    public static List<BaseUnit> LivingEnemies => Stage.FindAll<BaseUnit>().FindAll(unit => unit.IsAlive);

    extension(GameDriver game)
    {
        /// <summary>From the home page, or the tutorial's targets, until the first wave marches and the weapon answers.</summary>
        public void StartLevel()
        {
            if (OnBoardingManager.IsOnBoarding)
                Stage.FindAll<OnBoardingTarget>().ForEach(target => target.OnArrowHit());
            else
                GameManager.Play();

            game.Tap(FirstBooster);
            game.WaitUntil(() => LivingEnemies.Count > 0 && WeaponCreator.Required.ShouldControlWork);
        }

        /// <summary>Waits for enemies and kills them all. It returns before the wave's end has played out.</summary>
        public void KillWave()
        {
            game.WaitUntil(() => LivingEnemies.Count > 0);
            LevelPatternGenerator.Required.ClearAfter(float.NegativeInfinity);
            game.Step();
        }

        /// <summary>Clears waves, taking the first of whatever is offered, until that wave (counted from 1) marches.</summary>
        public void ReachWave(int wave)
        {
            game.FightUntil(() => LevelPatternGenerator.Required.CurrentWave >= wave);
            game.WaitUntil(() => LivingEnemies.Count > 0);
        }

        /// <summary>Clears a started level, taking the first of whatever is offered, until the win screen is open.</summary>
        public void WinLevel() => game.FightUntil(() => Stage.Find<WinScreen>() is not null);

        /// <summary>Breaks the door and goes on until the lose screen takes taps.</summary>
        public void LetCastleFall()
        {
            CastleContoller.Required.DedcutHealth(CastleContoller.Required.CastleHealth);
            game.TakeOffersUntil(() => game.CanTap("Restart"));
        }

        private void FightUntil(Func<bool> isDone) =>
            game.TakeOffersUntil(() =>
            {
                if (isDone())
                    return true;

                LevelPatternGenerator.Required.ClearAfter(float.NegativeInfinity);
                return false;
            });

        private void TakeOffersUntil(Func<bool> isDone) =>
            game.WaitUntil(
                () =>
                {
                    if (GameManager.IsBoosterSelection && Array.Find(Answers, game.CanTap) is { } answer)
                        game.TapAt(Sight.Matching(answer).Select(Sight.TapPoint).OfType<Vector2>().First());
                    return isDone();
                },
                seconds: 180f,
                "the level to go on"
            );
    }
}
