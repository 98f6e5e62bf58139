using System.Numerics;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;
using Tovra.Playtest.Capture;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bot;

/// <summary>
/// A hand on the mouse that is guided by the battle's picture alone. At a person's pace it looks at the screen, picks the
/// nearest red or purple figure and drags the view so that the crosshair comes onto it, holding the button throughout.
/// What it makes of a look it acts on <see cref="Skill.ActsAfterSeconds"/> later.
/// </summary>
public sealed class SightedGunner(GameDriver game, Skill skill, Rng chance, OffscreenFrame eyes) : IGunner
{
    /// <summary>How much of the picture, in canvas units, a degree of turn moves under the crosshair.</summary>
    private const float UnitsPerDegree = 32f;

    /// <summary>How far the hand drags at each look while nothing is in sight, in canvas units.</summary>
    private const float SearchStep = 150f;

    /// <summary>A remembered figure this near the way the view faces, in canvas units of drag, is the one in view.</summary>
    private const float InView = 40f;

    /// <summary>How far, in canvas units of drag, a person looks down from where the battle began, and up.</summary>
    /// <remarks>Down to the foot of the wall, where the enemies at the gate stand; no further.</remarks>
    private const float LowestLook = -850f;

    private const float HighestLook = 150f;

    /// <summary>A hand at the end of its reach waits this long for the view to settle before it lifts.</summary>
    private const float SettleSeconds = 0.25f;

    /// <summary>A pause in the fighting this long is a new battle, faced anew.</summary>
    private const float NewBattleSeconds = 2f;

    /// <summary>How far a person means to drag for the view to move by one unit under the crosshair, across and up.</summary>
    /// <remarks>What a person learns of the drag on the practice targets; they make the rest good at the next look.</remarks>
    private static readonly Vector2 Feel = new(0.4f);

    /// <summary>Looking for what is out of sight: down to the gate, along it to either end and back, and up again.</summary>
    /// <remarks>The enemies at the gate stand along the whole wall, its ends far to either side of the crosshair.</remarks>
    private static readonly Vector2[] SearchPattern =
    [
        .. Enumerable.Repeat(new Vector2(0f, -SearchStep), 4),
        .. Enumerable.Repeat(new Vector2(-SearchStep, 0f), 4),
        .. Enumerable.Repeat(new Vector2(SearchStep, 0f), 8),
        .. Enumerable.Repeat(new Vector2(-SearchStep, 0f), 4),
        .. Enumerable.Repeat(new Vector2(0f, SearchStep), 4),
    ];

    /// <summary>The crosshair stays in the middle of the screen while the view turns under it.</summary>
    private static readonly Vector2 Crosshair = Canvas.Size / 2f;
    private static readonly Vector2 Grip = Canvas.Size / 2f;

    /// <summary>How far the hand goes from where it pressed before it lifts and presses again, within the drag's range.</summary>
    private static readonly Vector2 Reach = new(0.45f * Canvas.Width);

    private readonly IHand _hand = skill.PointsAtAPersonsSpeed ? new PersonsHand() : new QuickHand();

    /// <summary>The decisions of the looks not yet acted on, oldest first: when, and where the player means to face.</summary>
    private readonly Queue<(int Frame, Vector2 Facing)> _decided = new();

    private Vector2 _goal = Grip;
    private float _untilNextLook;
    private float _heldSeconds;
    private float _restingSeconds;
    private int _search;

    /// <summary>How far the hand has dragged the view since the battle began: where the player feels it faces.</summary>
    private Vector2 _facing;

    /// <summary>The way that the player last decided to face, in the units of <see cref="_facing"/>.</summary>
    private Vector2 _intended;

    /// <summary>The ways to the figures of the last look that showed any, in the units of <see cref="_facing"/>.</summary>
    private readonly List<Vector2> _remembered = [];
    private int _lastFrame = int.MinValue;

    public void Fight()
    {
        if ((game.Frames - _lastFrame) * GameDriver.FrameSeconds > NewBattleSeconds)
        {
            (_facing, _intended, _goal, _search) = (Vector2.Zero, Vector2.Zero, Pointer.Position, 0);
            _remembered.Clear();
            _decided.Clear();
        }
        _lastFrame = game.Frames;

        if ((_untilNextLook -= GameDriver.FrameSeconds) <= 0f)
        {
            Look();
            _untilNextLook = skill.ReactionSeconds * chance.Range(0.8f, 1.2f);
        }
        while (_decided.TryPeek(out var decided) && decided.Frame <= game.Frames)
            _goal = Pointer.Position + _decided.Dequeue().Facing - _facing;

        if (!Pointer.IsHeld)
        {
            (_heldSeconds, _goal) = (0f, Grip + _goal - Pointer.Position);
            game.Press(Grip);
            return;
        }

        _heldSeconds += GameDriver.FrameSeconds;
        var hand = _hand.Next(Pointer.Position, _goal);
        var offGrip = Vector2.Abs(hand - Grip);
        var atReach = offGrip.X > Reach.X || offGrip.Y > Reach.Y;
        _restingSeconds = atReach ? _restingSeconds + GameDriver.FrameSeconds : 0f;
        if (_restingSeconds > SettleSeconds || Gunner.WantsToLoose(_heldSeconds))
            game.Release();
        else if (atReach)
            game.Step();
        else
        {
            _facing += hand - Pointer.Position;
            game.MoveTo(hand);
        }
    }

    public void LetGo()
    {
        if (Pointer.IsHeld)
            game.Release();
    }

    /// <summary>Decides where the hand goes from what the screen shows.</summary>
    private void Look()
    {
        using var picture = HurtFlash.Hidden(eyes.Capture);
        game.ThrowIfFaulted();
        var figures = FieldView.Figures(picture);
        if (figures.Count == 0)
        {
            TurnTo(Search());
            return;
        }

        _search = 0;
        _remembered.Clear();
        _remembered.AddRange(figures.Select(seen => Lookable(_facing + (seen.Middle - Crosshair) * Feel)));
        var figure = figures.MinBy(Reluctance);
        var point = (Gunner.AimsAtFeet ? figure.Feet : figure.Middle) + Slip();
        TurnTo(_facing + (point - Crosshair) * Feel * chance.Range(0.85f, 1.15f));
    }

    /// <summary>Means to face that way, or as near as a person looks.</summary>
    private void TurnTo(Vector2 facing)
    {
        _intended = Lookable(facing);
        _decided.Enqueue((game.Frames + (int)MathF.Round(skill.ActsAfterSeconds / GameDriver.FrameSeconds), _intended));
    }

    /// <summary>The nearest way to that one that a person looks, no further down or up.</summary>
    /// <remarks>A figure seen beyond is remembered there, or the hand would never come near enough to forget it.</remarks>
    private static Vector2 Lookable(Vector2 facing) =>
        facing with
        {
            Y = float.Clamp(facing.Y, LowestLook, HighestLook),
        };

    /// <summary>
    /// The way toward what was last seen elsewhere, else back to where the battle began, else on from the way last
    /// meant: a search is planned as one sweep, not made afresh from wherever the hand has got to.
    /// </summary>
    private Vector2 Search()
    {
        _remembered.RemoveAll(way => Vector2.Distance(way, _facing) < InView);
        if (_remembered.Count > 0)
            return _remembered.MinBy(way => Vector2.Distance(way, _facing));
        if (_search == 0 && _facing.Length() > InView)
            return Vector2.Zero;

        return _intended + SearchPattern[_search++ % SearchPattern.Length];
    }

    /// <summary>Low for what is near the castle, under the crosshair or big enough to be a crowd.</summary>
    private static float Reluctance(Sighting figure) =>
        figure.Middle.Y + 0.5f * Vector2.Distance(figure.Middle, Crosshair) - 2f * MathF.Min(figure.Size, 60);

    /// <summary>Where the hand ends up off what the eye meant.</summary>
    private Vector2 Slip() => chance.InsideUnitCircle() * (skill.AimError * UnitsPerDegree);
}
