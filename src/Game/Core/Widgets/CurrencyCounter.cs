using System.Numerics;
using Tovra.Game.Core.FlyIns;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Widgets;

/// <summary>Shows one of the player's balances, and may draw the icons of a reward to itself.</summary>
public abstract class CurrencyCounter : Component
{
    private const float IconSize = 90f;
    private const float ScatterRadius = 300f;

    public required Label Counter { get; init; }

    /// <summary>The counter's icon, which the flying icons copy and land on.</summary>
    public required Image AnimDestination { get; init; }

    /// <summary>Rewards fly to this counter while it is on screen.</summary>
    public bool RegisterAnim { get; init; }

    protected abstract int Balance { get; }

    protected abstract Signal BalanceChanged { get; }

    /// <summary>Raised with the number of icons to fly, and where they start.</summary>
    protected abstract Signal<int, RectNode?> FlyInWanted { get; }

    public void Refresh() => Counter.Text = $"{Balance}";

    protected override void OnCreate()
    {
        BalanceChanged.Listen(this, Refresh);
        Refresh();
    }

    protected override void OnEnable()
    {
        if (RegisterAnim)
            FlyInWanted.Add(FlyIn);
    }

    protected override void OnDisable() => FlyInWanted.Remove(FlyIn);

    private void FlyIn(int icons, RectNode? from) =>
        OldGenericRewardAnimator.Instance?.AnimateCurrency(
            qty: icons,
            steps: icons,
            origin: from ?? (RectNode)OldGenericRewardAnimator.FindRootCanvasTransform(Node),
            destination: AnimDestination.Rect,
            size: new Vector2(IconSize),
            parent: Node,
            circleSize: ScatterRadius,
            icon: AnimDestination.Sprite
        );
}
