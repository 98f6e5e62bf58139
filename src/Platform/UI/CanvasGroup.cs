using Tovra.Platform.Tweening;

namespace Tovra.Platform.UI;

/// <summary>Fades, locks or lets the pointer through everything on and below its node.</summary>
public sealed class CanvasGroup : Widget, IFadable
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When off, the controls of the group still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool BlocksInput { get; set; } = true;
}
