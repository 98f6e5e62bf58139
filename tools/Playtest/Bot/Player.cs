using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Menu;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.StartUp;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Game.Deck.Views;
using Tovra.Game.Store;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Maths;
using Tovra.Platform.Timing;
using Tovra.Playtest.Capture;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bot;

/// <summary>A simulated person. It reads the scene to decide, and acts through the pointer alone.</summary>
public sealed class Player
{
    /// <summary>A person who has had nothing to do for this long is stuck.</summary>
    private const float PatienceSeconds = 60f;

    private const float LongestLevelMinutes = 30f;

    /// <summary>The buttons that a person presses on a screen that is in their way, the likeliest first.</summary>
    private static readonly string[] WaysOn =
    [
        "Collect",
        "Claim",
        "Continue",
        "Open all",
        "Unlock",
        "Unlock & fight",
        "OK",
        "Resume",
        "Restart",
        "Close button",
    ];

    /// <summary>The same for what is no screen of the game: a guided step, the consent panel, the purchase dialog.</summary>
    private static readonly string[] WaysPastOverlays = ["Highlight", "Done", "Cancel"];

    private readonly GameDriver _game;
    private readonly Skill _skill;
    private readonly Rng _chance;
    private readonly IGunner _gunner;
    private readonly Steward _steward;
    private int _lastActiveFrame;

    /// <param name="weapon">The ID of a weapon to keep to, when the player is not free to choose.</param>
    /// <param name="eyes">What draws the screen for a player who aims by the picture alone.</param>
    public Player(GameDriver game, Skill skill, int seed, string? weapon = null, OffscreenFrame? eyes = null)
    {
        (_game, _skill, _chance) = (game, skill, new Rng(seed));
        _gunner = eyes is null ? new Gunner(game, skill, _chance) : new SightedGunner(game, skill, _chance, eyes);
        _steward = new Steward(game, skill, weapon);
    }

    public static bool IsInBattle =>
        WeaponBase.CanShoot()
        && !GameManager.IsGameWin
        && WeaponCreator.Instance?.ShouldControlWork == true
        && Time.Scale > 0f;

    private static bool IsLoading => Loading.Required.Group.Alpha > 0f;

    /// <summary>From wherever the game stands: sees to the chests and cards, then plays the level to its end and leaves it.</summary>
    public Attempt PlayLevel()
    {
        _game.WaitUntil(() => !IsLoading);
        _lastActiveFrame = _game.Frames;

        GameManager? level = null;
        var attempt = new Attempt(DataManager.CurrentLevel);
        var start = _game.Frames;
        while (level is not { IsDestroyed: true })
        {
            // The map has no level, and loads one for a look at the layout as well as for a battle.
            level ??=
                GameManager.Instance is { } loaded
                && (loaded.GameState == GameState.IN_GAME || OnBoardingManager.IsOnBoarding)
                    ? loaded
                    : null;
            attempt = level is null ? attempt : attempt.Following(level);
            Act();

            if ((_game.Frames - _lastActiveFrame) * GameDriver.FrameSeconds > PatienceSeconds)
                throw _game.DeadEnd("There is nothing left to do.");
            if ((_game.Frames - start) * GameDriver.FrameSeconds > LongestLevelMinutes * 60f)
                throw _game.DeadEnd("The level does not end.");
        }
        return attempt;
    }

    /// <summary>Answers one screen after another until none is in the way.</summary>
    public void ClearTheWay()
    {
        for (var seconds = 0; seconds < PatienceSeconds; seconds++)
        {
            _game.Run(1f);
            if (!AnswerScreen())
                return;
        }
    }

    /// <summary>From wherever the game stands, goes on until there is something to shoot at.</summary>
    public void GetToBattle()
    {
        var start = _game.Frames;
        while (!IsInBattle || EnemyController.Instance?.IsThereEnemiesAlive != true)
        {
            Act();
            if ((_game.Frames - start) * GameDriver.FrameSeconds > 5f * PatienceSeconds)
                throw _game.DeadEnd("No battle begins.");
        }
    }

    /// <summary>Fights for that long, or until the battle is interrupted, and lets go.</summary>
    public void FightFor(float seconds)
    {
        for (var left = seconds; left > 0f && IsInBattle; left -= GameDriver.FrameSeconds)
            Fight();
        _gunner.LetGo();
    }

    private void Act()
    {
        if (IsInBattle && !IsLoading)
        {
            Fight();
            return;
        }

        _gunner.LetGo();
        _game.Run(_skill.ReactionSeconds);
        if (!IsLoading && (AnswerScreen() || _steward.DoNextChore()))
            _lastActiveFrame = _game.Frames;
    }

    private void Fight()
    {
        if (_skill.FiresAfterTutorial || OnBoardingManager.IsOnBoarding)
            _gunner.Fight();
        else
            _game.Step();

        if (EnemyController.Instance?.IsThereEnemiesAlive == true)
            _lastActiveFrame = _game.Frames;
    }

    /// <summary>Deals with whatever lies over the page or the field; false when nothing does, or it takes no tap yet.</summary>
    private bool AnswerScreen()
    {
        if (WaysPastOverlays.Any(_game.TryTap))
            return true;

        var controls = Sight.Controls();
        var screen = controls
            .Select(control => control.Node.GetInParents<BaseScreen>())
            .MaxBy(screen => screen?.Node.SiblingIndex ?? -1);
        return screen switch
        {
            null or HomeScreen or DeckGlobalView or OrganiseDefenseScreen or TopBarScreen or BottomBarScreen => false,
            ChooseBoosterScreen choice => _game.TryTap(Pick(choice)),
            LoseScreen when _skill.FiresAfterTutorial && _game.TryTap("Revive") => true,
            GamePlayScreen => _game.TryTap("Resume"),
            _ => WaysOn.Any(_game.TryTap) || _game.TryTap(controls.Last(control => control.Node.IsWithin(screen.Node))),
        };
    }

    private Card Pick(ChooseBoosterScreen choice) =>
        choice
            .BoosterCards.Where(tile => tile.Node.Active && !IsForSale(tile))
            .MaxBy(tile => (_skill.ChoosesWell ? Appeal(tile) : 1f) * _chance.Range(0.5f, 1.5f))
        ?? throw _game.DeadEnd("No booster is on offer.");

    private static bool IsForSale(Card tile) =>
        TovraIAPManager.ShopBoosterEnabled() && tile.Node.GetInChildren<BoosterGemPriceHandler>().Any();

    /// <summary>What a person expects of a booster from its name.</summary>
    private static float Appeal(Card tile) =>
        tile.CardAssigned?.BoosterCard switch
        {
            ProjectileCountBoosterCardSO or DamageBoosterCardSO or AttackSpeedBoosterCardSO => 1.3f,
            ProjectileMoveSpeedBoosterCardSO => 0.6f,
            _ => 1f,
        };
}
