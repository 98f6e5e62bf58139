using Tovra.Game.Core.Audio;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>A button. What is added to it dips with its face. A text or icon that it was not given is inactive.</summary>
public sealed record KitButton(Button Button, Image Face, Label Text, Image Icon) : Piece(Button.Rect)
{
    protected override Node Inside => Face.Node;

    public static implicit operator Button(KitButton piece) => piece.Button;

    /// <summary>Takes away the click, for a button whose action has a sound of its own.</summary>
    public KitButton Silent()
    {
        Node.Require<SoundButtonClick>().Enabled = false;
        return this;
    }

    public KitButton OnClick(Action action)
    {
        Button.OnClick(action);
        return this;
    }
}
