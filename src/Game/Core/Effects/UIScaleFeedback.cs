namespace Tovra.Game.Core.Effects;

/// <summary>Swells an interface element and lets it settle back.</summary>
public sealed class UIScaleFeedback : EntryScaleTransform
{
    protected override float StartScale => 1.2f;
}
