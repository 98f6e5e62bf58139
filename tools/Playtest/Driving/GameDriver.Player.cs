using System.Numerics;
using Tovra.Platform;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Playtest.Driving;

// A player's eyes and hands. A target is a label's whole text, in any case, or a node's name; points are canvas units.
public partial class GameDriver
{
    /// <summary>How long a player waits for something that is still sliding or fading in.</summary>
    private const float ReachSeconds = 5f;

    /// <summary>A target that moves less than this in a frame is still enough to tap.</summary>
    private const float StillDistance = 4f;

    private const float ShortestSwipe = 40f;
    private const float LongestSwipe = 400f;
    private const int MostSwipes = 60;

    /// <summary>The texts that can be read on screen, back to front.</summary>
    public List<string> Texts => Sight.Labels().ConvertAll(label => label.Text);

    /// <summary>True when a text that can be read on screen contains this one.</summary>
    public bool Sees(string text) => Texts.Exists(shown => shown.Contains(text));

    public void WaitFor(string text, float seconds = 30f) =>
        WaitUntil(() => Sees(text), seconds, $"\"{text}\" to show");

    /// <summary>True when, right now, a tap can reach the target and it would react.</summary>
    public bool CanTap(string target) => TapPoint(target) is not null;

    /// <inheritdoc cref="CanTap(string)"/>
    public bool CanTap(ISceneObject target) => Sight.TapPoint(target.Node) is not null;

    /// <summary>Waits a moment for the target to come within reach and to rest, then taps it.</summary>
    public void Tap(string target) => TapAt(AimAt(() => TapPoint(target), target));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(ISceneObject target) => TapAt(AimAt(() => Sight.TapPoint(target.Node), target.Node.ToString()));

    /// <summary>Taps the target if it is within reach right now, and says whether it was.</summary>
    public bool TryTap(string target) => TryTapAt(TapPoint(target));

    /// <inheritdoc cref="TryTap(string)"/>
    public bool TryTap(ISceneObject target) => TryTapAt(Sight.TapPoint(target.Node));

    public void TapAt(Vector2 point) => Hold(point, seconds: 0f);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Run(seconds);
        Release();
    }

    /// <summary>Presses, moves in a straight line and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(Vector2 point)
    {
        Engine.Input.PressPointer(point);
        Step();
    }

    /// <summary>Moves the pointer, held or not, in a straight line. It takes one frame at least.</summary>
    public void MoveTo(Vector2 point, float seconds = 0f)
    {
        var (from, frames) = (Pointer.Position, Math.Max(1, FramesIn(seconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Input.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Engine.Input.ReleasePointer(Pointer.Position);
        Step();
    }

    public void PressKey(Key key)
    {
        Engine.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        Engine.Input.Type(text);
        Step();
    }

    /// <summary>Drags the lists that hold the target until it is in view.</summary>
    public void ScrollTo(string target) =>
        ScrollTo(
            Sight.Matching(target).OrderBy(node => node.GetInParents<ScrollView>() is null).FirstOrDefault()
                ?? throw DeadEnd($"There is no \"{target}\" to scroll to.")
        );

    /// <inheritdoc cref="ScrollTo(string)"/>
    public void ScrollTo(ISceneObject target)
    {
        if (target.Node.Parent?.GetInParents<ScrollView>() is not { } view)
            return;

        ScrollTo(view);
        for (var swipes = 0; swipes < MostSwipes; swipes++)
        {
            var (middle, place) = (view.Rect.CanvasRect.Center, PlaceOf(target.Node));
            var toMiddle = (middle - place) * new Vector2(view.Horizontal ? 1f : 0f, view.Vertical ? 1f : 0f);
            if (toMiddle.Length() < ShortestSwipe)
                return;

            Swipe(view, Vector2.Normalize(toMiddle) * Math.Min(toMiddle.Length(), LongestSwipe));
            var listHasEnded = Vector2.Distance(place, PlaceOf(target.Node)) < StillDistance;
            if (listHasEnded)
                return;
        }
        throw DeadEnd($"{target.Node} does not come into view.");
    }

    private static Vector2 PlaceOf(Node node) => (node as RectNode)?.CanvasRect.Center ?? node.Position.XY;

    private static Vector2? TapPoint(string target) =>
        Sight.Matching(target).Select(Sight.TapPoint).FirstOrDefault(point => point is not null);

    private bool TryTapAt(Vector2? point)
    {
        if (point is { } reachable)
            TapAt(reachable);
        return point is not null;
    }

    private Vector2 AimAt(Func<Vector2?> locate, string target)
    {
        for (var left = FramesIn(ReachSeconds); left > 0; left--)
        {
            var earlier = locate();
            Step();
            if (earlier is { } before && locate() is { } now && Vector2.Distance(before, now) < StillDistance)
                return now;
        }
        throw DeadEnd($"\"{target}\" cannot be tapped.");
    }

    /// <summary>Rests before letting go, so that the list does not coast, and afterwards, so that it springs back.</summary>
    private void Swipe(ScrollView view, Vector2 travel)
    {
        Press(Sight.GrabPoint(view.Node) ?? throw DeadEnd($"{view.Node} is out of reach."));
        MoveTo(Pointer.Position + travel);
        Run(0.5f);
        Release();
        Run(0.5f);
    }
}
