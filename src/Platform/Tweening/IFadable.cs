using Tovra.Platform.Scenes;

namespace Tovra.Platform.Tweening;

/// <summary>Something whose opacity can be tweened.</summary>
public interface IFadable : ISceneObject
{
    float Alpha { get; set; }
}
