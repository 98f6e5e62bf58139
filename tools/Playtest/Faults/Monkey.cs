using System.Numerics;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>A player without a plan, who does at random whatever hands, a clock and a power switch can do.</summary>
public sealed class Monkey
{
    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(10),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(8),
        TimeSpan.FromDays(365),
    ];

    private static readonly Key[] PlayerKeystrokes = [Key.Escape, Key.Enter, Key.Backspace, Key.Left, Key.Right];
    private static readonly string[] Typings = ["0", "7", "-3", "1.5", "99999999999", "x", "NaN"];

    private readonly GameDriver _game;
    private readonly Rng _chance;
    private readonly Player _player;
    private readonly (int Weight, Action Do)[] _moves;
    private readonly Dictionary<string, int> _taps = [];
    private readonly Queue<string> _lastMoves = new();

    /// <param name="developerKeys">Lets it press the keys that open the developer's tools and cheat.</param>
    public Monkey(GameDriver game, int seed, bool developerKeys = false)
    {
        (_game, _chance) = (game, new Rng(seed));
        _player = new Player(game, Skill.Average, seed);
        _moves =
        [
            (400, TapControl),
            (100, DoubleTapControl),
            (80, TapTwoControls),
            (80, TapAnywhere),
            (100, Drag),
            (50, TurnWheel),
            (100, Wait),
            (250, Fight),
            (10, PressPlayerKey),
            (developerKeys ? 40 : 0, PressAnyKey),
            (10, JumpClock),
            (3, Relaunch),
            (3, Crash),
        ];
    }

    /// <summary>Hears of every move, with its frame.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>The screens that have been open.</summary>
    public HashSet<string> ScreensSeen { get; } = [];

    /// <exception cref="PlaytestException">The game logged an error, or a balance fell below zero.</exception>
    public void Play(float seconds)
    {
        var end = _game.Frames + seconds / GameDriver.FrameSeconds;
        Tracing(() =>
        {
            while (_game.Frames < end)
            {
                PickWeighted(_moves, move => move.Weight).Do();
                _game.Step(_chance.Range(1, 15));
                ScreensSeen.UnionWith(Stage.FindAll<BaseScreen>().Select(screen => screen.GetType().Name));
                Balances.Check(_game);
            }
        });
    }

    /// <summary>Hands the game as it stands to a person, who must get to a level and see it through, won or lost.</summary>
    public void HandOver() =>
        Tracing(() =>
        {
            Note("hands over");
            if (Stage.FindAll<Control>().Exists(control => control.Node.Name == OverlayActions.Bubble))
                _game.Relaunch();
            _player.PlayLevel();
            Balances.Check(_game);
        });

    private static Vector2 PointOf(Control control) => Sight.TapPoint(control.Node) ?? default;

    private static string NameOf(Control control) => $"{control.Node.Parent?.Name}/{control.Node.Name}";

    private void Tracing(Action play)
    {
        try
        {
            play();
        }
        catch (PlaytestException failure)
        {
            throw failure.Reworded($"{failure.Message}\nLast moves: {string.Join("; ", _lastMoves)}.");
        }
    }

    private void Note(string move)
    {
        const int remembered = 16;
        var entry = $"{_game.Frames} {move}";
        Trace?.Invoke(entry);
        _lastMoves.Enqueue(entry);
        if (_lastMoves.Count > remembered)
            _lastMoves.Dequeue();
    }

    private void TapControl() => Tap(ChooseControl());

    private void DoubleTapControl()
    {
        var point = ChooseControl();
        Tap(point);
        _game.Step(_chance.Range(0, 12));
        Tap(point);
    }

    /// <summary>Both are chosen first, so the second tap meets whatever the first has set in motion.</summary>
    private void TapTwoControls()
    {
        var (first, second) = (ChooseControl(), ChooseControl());
        Tap(first);
        _game.Step(_chance.Range(0, 6));
        Tap(second);
    }

    private void TapAnywhere() => Tap(AnyPoint());

    private void Tap(Vector2 point)
    {
        Note($"taps {UIInput.PressTargetAt(point)?.Name ?? "nothing"}");
        _game.TapAt(point);
    }

    /// <summary>Prefers what it has tapped least, which leads it into the corners of the menus.</summary>
    private Vector2 ChooseControl()
    {
        if (Sight.Controls() is not { Count: > 0 } controls)
            return AnyPoint();

        var chosen = PickWeighted(controls, control => 1f / (1 + _taps.GetValueOrDefault(NameOf(control))));
        _taps[NameOf(chosen)] = _taps.GetValueOrDefault(NameOf(chosen)) + 1;
        return PointOf(chosen);
    }

    /// <summary>A drag may end beyond the picture's edge.</summary>
    private void Drag()
    {
        var pieces = Stage.Find<OrganiseDefenseScreen>() is null ? [] : Stage.FindAll<DefenseGroup>();
        var from = pieces.Count > 0 ? LayoutActions.OnCanvas(Pick(pieces).Node.Position) : AnyPoint();
        var to = from + _chance.InsideUnitCircle() * Pick([100f, 400f, 1500f]);
        Note($"drags from {from:0} to {to:0}");
        _game.Drag(from, to, _chance.Range(0f, 0.6f));
    }

    private void TurnWheel()
    {
        Note("turns the wheel");
        _game.MoveTo(AnyPoint());
        _game.Engine.Input.Scroll(_chance.Range(-12f, 8f));
    }

    /// <summary>Now and then long enough for the game to take the player for absent.</summary>
    private void Wait() => _game.Run(_chance.Value() < 0.02f ? 35f : _chance.Range(0.2f, 3.5f));

    /// <summary>Random taps alone would seldom see the end of a wave.</summary>
    private void Fight()
    {
        if (!Player.IsInBattle)
            return;

        Note("fights");
        _player.FightFor(_chance.Range(1f, 30f));
    }

    private void PressPlayerKey() => Press(Pick(PlayerKeystrokes));

    private void PressAnyKey()
    {
        _game.Type(Pick(Typings));
        Press(Pick(Enum.GetValues<Key>()));
    }

    private void Press(Key key)
    {
        Note($"presses {key}");
        _game.PressKey(key);
    }

    private void JumpClock()
    {
        var jump = Pick(ClockJumps) * (_chance.Value() < 0.3f ? -1 : 1);
        Note($"moves the clock by {jump}");
        _game.ShiftCalendar(jump);
    }

    private void Relaunch()
    {
        Note("quits");
        var before = Balances.Now;
        _game.Relaunch();
        if (Balances.Now.Coins < before.Coins || Balances.Now.Gems < before.Gems)
            throw _game.Failure($"The balances were {before} at the quit, and are {Balances.Now} after it.");
    }

    private void Crash()
    {
        Note("crashes");
        _game.Crash();
        JumpClock();
        _game.Launch();
    }

    private Vector2 AnyPoint() => Canvas.Size * new Vector2(_chance.Value(), _chance.Value());

    private T Pick<T>(IReadOnlyList<T> items) => items[_chance.Range(0, items.Count)];

    private T PickWeighted<T>(IReadOnlyList<T> items, Func<T, float> weightOf)
    {
        var left = _chance.Value() * items.Sum(weightOf);
        foreach (var item in items)
        {
            if ((left -= weightOf(item)) < 0f)
                return item;
        }
        return items[^1];
    }
}
