/*
 * Gives each interface test a fresh engine with a root canvas, and gestures that act on it. A
 * gesture queues input and then steps the engine, so its effect is in place when the call returns.
 * Coordinates are those of the canvas, with y pointing up.
 */
using System.Numerics;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.UI;

/// <summary>An engine with one canvas, and a player's hand.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly Vector2 Middle = Canvas.Area.Center;

    /// <summary>
    /// Game's initializer has run by now, so the engine exists before the canvas is added to the
    /// stage.
    /// </summary>
    protected InterfaceTest() => Root = Stage.Add(Canvas.Create("Root")).Rect;

    protected TestEngine Game { get; } = new();

    protected RectNode Root { get; }

    protected InputQueue Input => Game.Engine.Input;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RectNode Box(Node parent, float width = 200f, float height = 100f) =>
        parent.Add(new RectNode("Box")).Sized(width, height);

    protected static Rect Area(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));

    protected void Press(Vector2 position)
    {
        Input.PressPointer(position);
        Game.Step();
    }

    protected void Move(Vector2 by, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The position is read anew after each step, so the equal parts add up to the whole of
            // by. At least one frame is needed for any movement.
            Input.MovePointer(Pointer.Position + by / frames);
            Game.Step();
        }
    }

    protected void Release()
    {
        Input.ReleasePointer(Pointer.Position);
        Game.Step();
    }

    /// <summary>
    /// Press and release fall in separate steps, so a tap takes two frames.
    /// </summary>
    protected void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    protected void Tap(Widget widget) => Tap(widget.Rect.CanvasRect.Center);
}
