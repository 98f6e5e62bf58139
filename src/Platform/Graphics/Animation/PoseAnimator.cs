namespace Tovra.Platform.Graphics.Animation;

/// <summary>Plays baked clips by swapping a renderer's mesh. It starts on <see cref="Clip"/>.</summary>
public sealed class PoseAnimator : Animator
{
    // Scattered clips keep to a few shared beats, so a marching crowd costs this many draws however many poses it has.
    private const int Beats = 4;

    private int _clip;
    private float _seconds;

    public required MeshRenderer Renderer { get; init; }

    public required IReadOnlyList<PoseClip> Clips { get; init; }

    /// <summary>The number of the clip being shown.</summary>
    public int Clip
    {
        get => _clip;
        init => _clip = value;
    }

    public bool IsPaused { get; private set; }

    private PoseClip Current => Clips[Clip];

    /// <summary>The length of a clip in seconds, at speed 1.</summary>
    public float Length(int clip) => Clips[clip].Length;

    /// <summary>Starts a clip and ends any pause. A scattered clip that is already showing keeps its stride.</summary>
    public void Play(int clip)
    {
        IsPaused = false;
        if (clip == Clip && Current.Playback == Playback.Scattered)
            return;

        _clip = clip;
        Begin();
    }

    /// <summary>Goes back to the first pose of the current clip.</summary>
    public void Restart() => Show(0f);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnCreate()
    {
        foreach (var clip in Clips)
            clip.BakeAhead();
        Begin();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPaused)
            Show(_seconds + seconds);
    }

    private void Begin() =>
        Show(
            Current.Playback == Playback.Scattered
                ? (float)(Time.Elapsed * Speed % Current.Length) + Current.Length * Rng.Cosmetic.Range(0, Beats) / Beats
                : 0f
        );

    private void Show(float seconds)
    {
        var clip = Current;
        _seconds = clip.Playback == Playback.Once ? seconds : float.Repeat(seconds, clip.Length);
        Renderer.Mesh = clip.PoseAt(_seconds);
    }
}
