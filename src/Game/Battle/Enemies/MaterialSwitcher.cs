using Tovra.Platform.Graphics;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies;

/// <summary>Lays one look over a model, for a hit flash or a death, and takes it off again.</summary>
public sealed class MaterialSwitcher
{
    private const float FlashTime = 0.5f;

    private readonly MeshRenderer[] _renderers;
    private readonly Material[] _initialMaterials;
    private Tween? _damageTakenTween;

    /// <param name="renderer">The model: this renderer and any below it.</param>
    public MaterialSwitcher(MeshRenderer renderer)
    {
        _renderers = [.. renderer.Node.GetInChildren<MeshRenderer>(includeInactive: true)];
        _initialMaterials = Array.ConvertAll(_renderers, each => each.Material);
    }

    /// <summary>Shows the material until further notice; a running flash no longer takes it off.</summary>
    public void SetSharedMaterialsTo(Material material)
    {
        _damageTakenTween?.Kill();
        foreach (var renderer in _renderers)
            renderer.Material = material;
    }

    public void ResetMaterials()
    {
        for (var i = 0; i < _renderers.Length; i++)
            _renderers[i].Material = _initialMaterials[i];
    }

    /// <summary>Shows the material for half a second.</summary>
    public void Flash(Material material)
    {
        SetSharedMaterialsTo(material);
        _damageTakenTween ??= Tween.Interval(FlashTime).Then(ResetMaterials);
        _damageTakenTween.Restart();
    }
}
