using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Content.Screens.Chests;

/// <summary>Shows a card's back each time it appears, and turns it over.</summary>
internal sealed class CardTurn : Component
{
    private const float HalfTurnSeconds = 0.2f;

    private Tween? _motion;

    public required Node Back { get; init; }

    /// <summary>What shows once the card is face up.</summary>
    public required IReadOnlyList<Node> Front { get; init; }

    protected override void OnEnable()
    {
        ShowFace(up: false);
        Node.SetScale(1f);
        _motion = Tween
            .Sequence(Node)
            .Append(Node.ScaleTo(new Vector3(0f, 1.1f, 1f), HalfTurnSeconds).Eased(Ease.InCubic))
            .AppendCallback(() => ShowFace(up: true))
            .Append(Node.ScaleTo(1f, HalfTurnSeconds).Eased(Ease.OutBack));
    }

    protected override void OnDisable() => _motion?.Kill();

    private void ShowFace(bool up)
    {
        Back.Active = !up;
        Front.SetActive(up);
    }
}
