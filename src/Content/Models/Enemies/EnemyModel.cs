namespace Tovra.Content.Models.Enemies;

/// <summary>An enemy's clips and the room that it takes up.</summary>
public sealed class EnemyModel
{
    /// <summary>The number of the clip that moves at half the pace; it follows those of <see cref="FigureClip"/>.</summary>
    public const int Trudge = FigureClip.Stand + 1;

    /// <param name="clips">Numbered by <see cref="FigureClip"/>.</param>
    public EnemyModel(PoseClip[] clips, float height, float radius) =>
        (Clips, Height, Radius) = ([.. clips, AtHalfPace(clips[FigureClip.Move])], height, radius);

    public IReadOnlyList<PoseClip> Clips { get; }
    public float Height { get; }
    public float Radius { get; }

    public static EnemyModel Of(Figure figure) => Of(figure, figure.Bake());

    /// <summary>A figure with clips other than its usual ones.</summary>
    public static EnemyModel Of(Figure figure, PoseClip[] clips) =>
        new(clips, height: 2.2f * figure.Size, radius: 0.6f * figure.Size * MathF.Sqrt(figure.Girth));

    /// <summary>The same meshes, so that the slow and the quick among a crowd are drawn together.</summary>
    private static PoseClip AtHalfPace(PoseClip clip) => new(clip.Length * 2f, clip.Playback, clip.Poses);
}
