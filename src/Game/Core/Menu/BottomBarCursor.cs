using System.Numerics;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Core.Menu;

/// <summary>The plate that slides under the tab of the page that shows.</summary>
public sealed class BottomBarCursor : Component
{
    private const float SlidesPerSecond = 3f;

    private Routine? _currentRoutine;

    /// <summary>Where it rests for each page, in the order of <see cref="ScrollMenus"/>.</summary>
    public required IReadOnlyList<Node> Positions { get; init; }

    protected override void OnCreate() => UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);

    private void OnScrollMenu(ScrollMenus menu)
    {
        Node.Active = menu != ScrollMenus.None;
        if (Positions.ElementAtOrDefault((int)menu) is not { } target)
            return;

        _currentRoutine?.Stop();
        _currentRoutine = Run(SlideTo(target));
        AudioManager.Instance?.Play(SoundNames.OnDockClick);
    }

    private IEnumerable<Wait> SlideTo(Node target)
    {
        yield return Wait.EndOfFrame;
        var from = Node.Position.X;

        // It arrives at 1, and then keeps to a tab that is still moving for as long again.
        for (var elapsed = 0f; elapsed < 2f; )
        {
            elapsed += SlidesPerSecond * Time.Delta;
            var x = float.Lerp(from, target.Position.X, MathF.Min(1f, MathF.Sqrt(elapsed)));
            Node.Position = new Vector3(x, Node.Position.Y, 0f);
            yield return Wait.EndOfFrame;
        }
    }
}
