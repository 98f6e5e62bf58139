using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.FlyIns;

/// <summary>Makes a reward visible: icons burst from an origin and fly, one after another, to a counter.</summary>
public sealed partial class OldGenericRewardAnimator : SingletonMB<OldGenericRewardAnimator>
{
    private const float ScatterSeconds = 0.3f;
    private const float TextHeight = 100f;
    private const float TextRise = 200f;

    private readonly Queue<ImageAnimationItem> _readyItems = [];
    private readonly List<ImageAnimationItem> _movingItems = [];
    private readonly Queue<TextAnimatedItem> _readyTexts = [];
    private readonly List<TextAnimatedItem> _movingTexts = [];
    private readonly List<TweenSequence> _playingSequences = [];
    private RectNode? _nextOrigin;
    private RectNode? _nextDestination;

    public required EditorReferences References { get; init; }

    /// <summary>The outermost canvas above the node, or the node itself when it is under none.</summary>
    public static Node FindRootCanvasTransform(Node t)
    {
        var root = t;
        for (Node? node = t; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is not null)
                root = node;
        }
        return root;
    }

    /// <summary>
    /// Where the next animation without an origin starts; none means the middle of the screen. It serves once, so
    /// that a later reward never starts at a button that an earlier one named.
    /// </summary>
    public void SetNextOrigin(RectNode? origin) => _nextOrigin = origin;

    /// <summary>Where the next animation without a destination ends, once; none means the middle of the screen.</summary>
    public void SetNextDestination(RectNode? dest) => _nextDestination = dest;

    /// <summary>Plays one animation.</summary>
    /// <param name="qty">The amount that the text shows.</param>
    /// <param name="steps">The number of icons.</param>
    /// <param name="useCurrency">Whether icons fly at all.</param>
    /// <param name="tickCallback">Runs as each icon lands.</param>
    /// <param name="parent">Holds the items in flight; by default the origin's canvas does.</param>
    public void AnimateCurrency(
        int qty,
        int steps,
        RectNode? origin,
        RectNode? destination,
        Vector2 size,
        bool useText = false,
        bool useCurrency = true,
        Action? tickCallback = null,
        Action? finalCallback = null,
        float delay = 0f,
        Node? parent = null,
        float circleSize = 100f,
        Sprite? icon = null
    )
    {
        if (steps == 0 || qty == 0)
        {
            finalCallback?.Invoke();
            return;
        }

        origin ??= OrOwnRect(_nextOrigin);
        destination ??= OrOwnRect(_nextDestination);
        (_nextOrigin, _nextDestination) = (null, null);
        parent ??= FindRootCanvasTransform(origin);
        References.CircleSize = circleSize;

        List<ImageAnimationItem> icons = [];
        for (var i = 0; useCurrency && i < steps; i++)
            icons.Add(TakeIcon(origin, parent, size, icon));

        var text = useText ? TakeText(origin, parent, qty) : null;
        AnimateSingleCurrency(text, icons, destination, tickCallback, finalCallback, delay);
    }

    /// <summary>Plays the animation of items that already stand at their origin.</summary>
    public void AnimateSingleCurrency(
        TextAnimatedItem? text,
        List<ImageAnimationItem> currencyIcons,
        RectNode destination,
        Action? displayUpdateFunction,
        Action? finalCallback,
        float delay
    )
    {
        var sequence = Tween.Sequence(this);
        _playingSequences.Add(sequence);

        if (text is not null)
            sequence.InsertCallback(delay + 0.5f, () => FloatUp(text));
        if (currencyIcons.Count == 0)
            sequence.AppendInterval(1f);

        var start = delay + ScatterSeconds;
        foreach (var (i, icon) in currencyIcons.Index())
        {
            var flight = MathF.Max(0.1f, 0.7f - 0.02f * i);
            sequence
                .Insert(delay, Scatter(icon))
                .Insert(start, icon.Tr.MoveTo(destination.Position, flight).Then(() => icon.Tr.Active = false))
                .InsertCallback(start + flight, displayUpdateFunction);
            start += MathF.Max(0f, 0.1f - 0.005f * i);
        }

        sequence.Then(() =>
        {
            _playingSequences.Remove(sequence);
            currencyIcons.ForEach(icon => PutBack(icon, _movingItems, _readyItems));
            if (text is not null)
                PutBack(text, _movingTexts, _readyTexts);
            finalCallback?.Invoke();
        });
    }

    /// <summary>Finishes every animation and takes all items back.</summary>
    public void Clear()
    {
        _playingSequences.Copy().ForEach(sequence => sequence.Kill(complete: true));
        _playingSequences.Clear();
        _movingItems.Copy().ForEach(icon => PutBack(icon, _movingItems, _readyItems));
        _movingTexts.Copy().ForEach(text => PutBack(text, _movingTexts, _readyTexts));
    }

    protected override void OnCreate() => SurviveAsOnlyInstance();

    protected override void OnDisable() => Clear();

    private static void FloatUp(TextAnimatedItem text)
    {
        (text.Text.Alpha, text.Tr.Active) = (1f, true);
        text.Tr.LocalMoveYTo(text.Tr.LocalPosition.Y + TextRise, 1f);
        text.Text.FadeTo(0f, 2f);
    }

    private static T Take<T>(Queue<T> ready, List<T> moving, Template<T> template, Node parent, Vector3 position)
        where T : Component
    {
        var item = ready.TryDequeue(out var idle) ? idle : template.Build();
        moving.Add(item);
        item.Node.KillTweens();
        item.Node.Active = false;
        parent.Add(item).Node.Position = position;
        return item;
    }

    private RectNode OrOwnRect(RectNode? rect) => rect.Exists() ? rect : (RectNode)Node;

    private ImageAnimationItem TakeIcon(RectNode origin, Node parent, Vector2 size, Sprite? sprite)
    {
        var icon = Take(_readyItems, _movingItems, References.BaseItem, parent, origin.Position);
        (icon.Img.Rect.Size, icon.Img.Sprite) = (size, sprite ?? References.DefaultIcon);
        return icon;
    }

    private TextAnimatedItem TakeText(RectNode origin, Node parent, int amount)
    {
        var text = Take(
            _readyTexts,
            _movingTexts,
            References.BaseText,
            parent,
            origin.ToWorld(Vector3.Up * TextHeight)
        );
        text.Text.KillTweens();
        text.Text.Text = $"+ {amount}";
        return text;
    }

    private Tween Scatter(ImageAnimationItem icon)
    {
        icon.Tr.Active = true;
        var offset = Rng.Cosmetic.InsideUnitCircle() * References.CircleSize;
        return icon.Tr.AnchorMoveTo(icon.Tr.AnchoredPosition + offset, ScatterSeconds);
    }

    private void PutBack<T>(T item, List<T> moving, Queue<T> ready)
        where T : Component
    {
        // An item goes down with a parent that is destroyed during the flight.
        if (!moving.Remove(item) || item.IsDestroyed)
            return;

        item.Node.Active = false;
        ready.Enqueue(References.DefaultLayer.Add(item));
    }
}
