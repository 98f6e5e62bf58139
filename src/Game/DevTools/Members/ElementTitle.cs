/*
 * Shows a heading and keeps the nodes that fold under it. It starts closed, so children stay
 * hidden until the first Interact.
 */
using Tovra.Game.Core.Common;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Members;

/// <summary>An object's name, which folds the rows under it in and out.</summary>
public sealed class ElementTitle : ElementText
{
    private readonly List<Node> _childElements = [];
    private bool _isOpen;

    public required Node Fold { get; init; }
    public required Node Unfold { get; init; }

    public void Interact()
    {
        _isOpen = !_isOpen;
        _childElements.SetActive(_isOpen);
        (Unfold.Active, Fold.Active) = (_isOpen, !_isOpen);
    }

    public void PopulateChildElement(Node child)
    {
        _childElements.Add(child);
        // Takes on the current state, so that a child added later matches those already there.
        child.Active = _isOpen;
    }
}
