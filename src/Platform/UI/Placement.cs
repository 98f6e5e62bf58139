using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>One-line placement of a rectangle in its parent, in canvas units with y up. A widget stands for its node.</summary>
/// <remarks>The pivot stays in the middle, so that a placed widget grows from its centre and is aimed at there.</remarks>
public static class Placement
{
    extension<T>(T subject)
        where T : ISceneObject
    {
        /// <summary>Sets the size; the side or corner that it is anchored to stays put.</summary>
        public T Sized(float width, float height)
        {
            RectOf(subject).Resize(new Vector2(width, height));
            return subject;
        }

        /// <summary>Makes it a square.</summary>
        public T Sized(float side) => subject.Sized(side, side);

        /// <summary>Lays that corner, side or centre on the parent's, then moves it right by x and up by y.</summary>
        public T At(Align place, float x = 0f, float y = 0f)
        {
            var rect = RectOf(subject);
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = place.Fraction;
            rect.SizeDelta = size;
            rect.AnchoredPosition = new Vector2(x, y) + (rect.Pivot - place.Fraction) * size;
            return subject;
        }

        /// <summary>Moves it right by x and up by y.</summary>
        public T Offset(float x, float y)
        {
            RectOf(subject).AnchoredPosition += new Vector2(x, y);
            return subject;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Stretch(float margin = 0f) => subject.Stretch(new Insets(margin));

        /// <summary>Covers the parent, less a margin on each side.</summary>
        public T Stretch(Insets margins) => subject.Between(Vector2.Zero, Vector2.One, margins);

        /// <summary>Covers the part of the parent between two corners given as fractions of it, less the margins.</summary>
        public T Between(Vector2 lowerLeft, Vector2 upperRight, Insets margins = default)
        {
            var rect = RectOf(subject);
            (rect.AnchorMin, rect.AnchorMax) = (lowerLeft, upperRight);
            rect.SizeDelta = -new Vector2(margins.Left + margins.Right, margins.Top + margins.Bottom);
            rect.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) + rect.SizeDelta * rect.Pivot;
            return subject;
        }

        /// <summary>Runs along one side of the parent, <paramref name="inset"/> in from it and short of both ends by the margin.</summary>
        public T Dock(Align side, float thickness, float inset = 0f, float margin = 0f)
        {
            var far = -inset - thickness;
            return side switch
            {
                Align.Top => subject.Between(Vector2.UnitY, Vector2.One, new Insets(margin, inset, margin, far)),
                Align.Bottom => subject.Between(Vector2.Zero, Vector2.UnitX, new Insets(margin, far, margin, inset)),
                Align.Left => subject.Between(Vector2.Zero, Vector2.UnitY, new Insets(inset, margin, far, margin)),
                Align.Right => subject.Between(Vector2.UnitX, Vector2.One, new Insets(far, margin, inset, margin)),
                _ => throw new ArgumentOutOfRangeException(nameof(side), side, "Only a side can be docked to."),
            };
        }

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public T Pivoted(Align pivot)
        {
            var rect = RectOf(subject);
            rect.AnchoredPosition += (pivot.Fraction - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot.Fraction;
            return subject;
        }

        /// <summary>Keeps the parent's layout group from placing it, as a background needs.</summary>
        public T OutsideLayout()
        {
            RectOf(subject).IgnoresLayout = true;
            return subject;
        }
    }

    private static RectNode RectOf(ISceneObject subject) => (RectNode)subject.Node;
}
