using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Picker;

/// <summary>Picks the hue from a picture, by a click on it or by dragging its handle.</summary>
public abstract class HueColorSelector : ColorSelector, IDragHandler
{
    /// <summary>Where the picture is shown.</summary>
    public required RectNode RectTransform { get; init; }

    public required IHuePicture Texture { get; init; }

    /// <summary>The handle, which stays on the coloured part of the picture.</summary>
    public required Node Handler { get; init; }

    /// <summary>The picture's place on the canvas.</summary>
    protected Rect Area { get; private set; }

    public static Vector2 GetPixelOnTextureFromWorldPos(Vector2 position, Vector2 textureOrigin) =>
        position - textureOrigin;

    public void SetUpHueSelector() => Area = RectTransform.CanvasRect;

    bool IDragHandler.TryBeginDrag(Vector2 travel) => true;

    public void OnDrag(Vector2 delta) => ChangeFromHandler();

    public void ChangeFromHandler()
    {
        ChangeHandlePosition(Pointer.Position);
        TakeHueOf(GetPixelColor(Handler.Position.XY));
    }

    public void OnClickChange()
    {
        if (GetPixelColor(Pointer.Position) is { A: >= 1f } color)
            TakeHueOf(color);
    }

    public abstract void ChangeHandlePosition(Vector2 mousePosition);

    public abstract void ChangeHandlePosition(float angle);

    public Vector2 GetTextureOrigin() => Area.Min;

    /// <summary>The picture's colour under a point of the canvas.</summary>
    public Color GetPixelColor(Vector2 position) =>
        GetColorAtPos(GetPixelOnTextureFromWorldPos(position, GetTextureOrigin()));

    /// <summary>The picture's colour at that distance from its lower left corner.</summary>
    public Color GetColorAtPos(Vector2 offset) => Texture.ColorAt(offset / Area.Size);

    /// <summary>That colour's hue, with the current saturation and value.</summary>
    public Color NormalizeColor(Color color) => WithHueOf(color).HSVAToColor();

    protected override void OnFirstFrame() => Run(SetUpOnceLaidOut());

    private IEnumerable<Wait> SetUpOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        SetUpHueSelector();
    }

    private HSVA WithHueOf(Color color) => Hsva with { H = HSVA.Of(color).H };

    // Not by way of red, green and blue, which would lose the alpha, and the hue of a grey.
    private void TakeHueOf(Color color)
    {
        NewColor(WithHueOf(color));
        ChangeHandlePosition(Pointer.Position);
    }
}
