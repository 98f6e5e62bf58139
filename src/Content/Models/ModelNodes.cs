using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Models;

/// <summary>Puts models into the scene tree.</summary>
public static class ModelNodes
{
    /// <summary>A new node that shows the mesh.</summary>
    public static MeshRenderer ToNode(this Mesh mesh, string name, Shadow shadow = Shadow.None) =>
        new Node(name).Attach(new MeshRenderer { Mesh = mesh, Shadow = shadow });

    /// <summary>A new node that plays the clips, starting with number <paramref name="first"/>.</summary>
    public static PoseAnimator ToNode(
        this IReadOnlyList<PoseClip> clips,
        string name,
        Shadow shadow = Shadow.Blob,
        int first = 0
    )
    {
        var renderer = clips[first].Poses[0].ToNode(name, shadow);
        return renderer.Node.Attach(
            new PoseAnimator
            {
                Renderer = renderer,
                Clips = clips,
                Clip = first,
            }
        );
    }
}
