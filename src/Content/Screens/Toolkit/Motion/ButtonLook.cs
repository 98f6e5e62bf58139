using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Motion;

/// <summary>Dips a control's face while it is pressed, and greys it while the control is not interactable.</summary>
internal sealed class ButtonLook : Component
{
    private const float PressedScale = 0.94f;
    private const float Dip = 6f;
    private const float Seconds = 0.1f;

    private Sprite? _ownFace;
    private Tween? _motion;

    public required Control Control { get; init; }
    public required Image Face { get; init; }

    /// <summary>The face of the control while it is not interactable; with none the face stays.</summary>
    public Sprite? GreyFace { get; init; }

    protected override void OnCreate()
    {
        Control.PressedChanged.Listen(this, ShowPressed);
        if (GreyFace is null)
            return;
        Control.InteractableChanged.Listen(this, ShowInteractable);
        ShowInteractable(Control.Interactable);
    }

    private void ShowPressed(bool pressed)
    {
        _motion?.Kill();
        Face.Rect.AnchoredPosition = new Vector2(0f, pressed ? -Dip : 0f);
        _motion = Face.Node.ScaleTo(pressed ? PressedScale : 1f, Seconds).Eased(Ease.OutBack).Unscaled();
    }

    private void ShowInteractable(bool interactable)
    {
        if (!interactable)
            (_ownFace, Face.Sprite) = (Face.Sprite, GreyFace);
        else if (Face.Sprite == GreyFace)
            Face.Sprite = _ownFace ?? GreyFace;
    }
}
