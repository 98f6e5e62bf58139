using Tovra.Platform.Scenes;

namespace Tovra.Platform.Graphics;

/// <summary>How a mesh darkens the ground.</summary>
public enum Shadow
{
    None,

    /// <summary>A soft patch under it: for whatever moves.</summary>
    Blob,

    /// <summary>Its true outline, drawn into the shadow map only when something of this kind changes.</summary>
    Cast,

    /// <summary>None, and it stands too far off for any to fall on it, which makes it cheap to draw.</summary>
    Beyond,
}

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Plain;

    public Shadow Shadow { get; init; }

    protected override void OnEnable() => Engine.Current.Visible.Meshes.Add(this);

    protected override void OnDisable() => Engine.Current.Visible.Meshes.Remove(this);
}
