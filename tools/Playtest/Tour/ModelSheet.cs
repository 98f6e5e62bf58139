using System.Numerics;
using Tovra.Content.Models;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Playtest.Tour;

/// <summary>Photographs models side by side on a plain ground, each fitted to its cell of a grid.</summary>
internal static class ModelSheet
{
    private const float Distance = 100f;
    private const float PageHeight = 16f;
    private const float PageWidth = 9f;

    /// <param name="yaw">180 shows a figure's face, 0 its back.</param>
    /// <param name="toScale">Keeps the models' relative sizes, where otherwise each fills its cell.</param>
    public static void Sheet(
        this Photographer photo,
        string caption,
        IReadOnlyList<Mesh> meshes,
        int columns = 3,
        float yaw = 155f,
        bool toScale = false
    ) => photo.Sheet(caption, [.. meshes.Select(mesh => mesh.ToNode("Model"))], columns, yaw, toScale);

    /// <summary>The same for models that are not in the world yet, with whatever hangs on them.</summary>
    public static void Sheet(
        this Photographer photo,
        string caption,
        List<MeshRenderer> models,
        int columns,
        float yaw,
        bool toScale = false
    )
    {
        var meshes = models.ConvertAll(model => model.Mesh);
        var rows = (meshes.Count + columns - 1) / columns;
        var cell = new Vector2(PageWidth / columns, PageHeight / rows);
        var room = MathF.Min(cell.X, cell.Y) * 1.15f;
        var largest = meshes.Max(Extent);

        var studio = Stage.Add(Studio());
        foreach (var (i, mesh) in meshes.Index())
        {
            var model = studio.Add(models[i]).Node;
            model.SetScale(room / (toScale ? largest : Extent(mesh)));
            model.LocalRotation = Quaternion.Euler(-15f, 0f, 0f) * Quaternion.Euler(0f, yaw, 0f);
            var place = new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns) * cell;
            model.Position = new Vector3(place, Distance) - model.ToWorld(mesh.Bounds.Center);
        }
        photo.Shot(caption);
        studio.Active = false;
    }

    /// <summary>Every pose of the clips, in order.</summary>
    public static void Poses(this Photographer photo, string caption, IEnumerable<PoseClip> clips) =>
        photo.Sheet(caption, [.. clips.SelectMany(clip => clip.Poses)], columns: 4, yaw: 130f, toScale: true);

    private static float Extent(Mesh mesh) => mesh.Bounds.Size.Length();

    private static Node Studio()
    {
        var studio = new Node("Studio");
        var backdrop = Color.Hex(0x9CC7E8);
        studio.Attach(new Camera { FieldOfView = float.RadiansToDegrees(2f * MathF.Atan(PageHeight / 2f / Distance)) });
        studio.Attach(
            new Atmosphere
            {
                ToSun = new Vector3(-0.5f, 0.75f, -0.45f),
                Sky = backdrop,
                Haze = backdrop,
                FogStart = Distance * 2f,
            }
        );
        return studio;
    }
}
