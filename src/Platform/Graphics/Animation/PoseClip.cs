namespace Tovra.Platform.Graphics.Animation;

/// <summary>A movement baked into a few meshes. Keep it in a static, so that all who play it share the meshes.</summary>
public sealed class PoseClip
{
    private readonly IReadOnlyList<Mesh> _poses;
    private int _bakingAhead;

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

    /// <summary>The poses of another clip, played over another length.</summary>
    public PoseClip(float length, Playback playback, IReadOnlyList<Mesh> poses)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfZero(poses.Count);
        (Length, Playback, _poses) = (length, playback, poses);
    }

    /// <summary>Whether <see cref="BakeAhead"/> bakes: only a host that draws needs the meshes at all.</summary>
    public static bool BakesAhead { get; set; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Playback Playback { get; }

    public IReadOnlyList<Mesh> Poses => _poses;

    /// <summary>The pose shown that many seconds into the clip.</summary>
    public Mesh PoseAt(float seconds)
    {
        var pose = (int)(seconds / Length * _poses.Count);
        return _poses[Playback == Playback.Once ? Math.Min(pose, _poses.Count - 1) : pose % _poses.Count];
    }

    /// <summary>Bakes every pose on another thread from now on, so that no frame waits while one is baked.</summary>
    /// <remarks>A unit calls it when it is made, which is well ahead of its first showing.</remarks>
    public void BakeAhead()
    {
        if (BakesAhead && Interlocked.Exchange(ref _bakingAhead, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(Bake, _poses, preferLocal: false);
    }

    private static void Bake(IReadOnlyList<Mesh> poses)
    {
        foreach (var pose in poses)
            _ = pose.Bounds;
    }
}
