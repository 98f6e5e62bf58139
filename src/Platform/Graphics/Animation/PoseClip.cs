namespace Tovra.Platform.Graphics.Animation;

/// <summary>A movement baked into a few meshes. Keep it in a static, so that all who play it share the meshes.</summary>
public sealed class PoseClip
{
    private readonly Mesh[] _poses;

    /// <param name="bake">Makes the pose at a phase from 0 to 1, when that pose is first drawn.</param>
    public PoseClip(float length, int poses, Playback playback, Func<float, Mesh> bake)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(poses);
        (Length, Playback) = (length, playback);

        // A loop's end is its start again, which needs no pose of its own.
        float steps = playback == Playback.Once ? Math.Max(poses - 1, 1) : poses;
        _poses = [.. Enumerable.Range(0, poses).Select(pose => Mesh.Deferred(() => bake(pose / steps)))];
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Playback Playback { get; }

    public IReadOnlyList<Mesh> Poses => _poses;

    /// <summary>The pose shown that many seconds into the clip.</summary>
    public Mesh PoseAt(float seconds)
    {
        var pose = (int)(seconds / Length * _poses.Length);
        return _poses[Playback == Playback.Once ? Math.Min(pose, _poses.Length - 1) : pose % _poses.Length];
    }
}
