using System.Collections.Concurrent;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Audio;

/// <summary>An output that sums its voices into one stereo stream, for a sound device to read on its own thread.</summary>
public sealed class SoftwareMix : IAudioOutput
{
    /// <summary>Sounds are authored low, to leave room for one another; this brings their sum to a usual level.</summary>
    private const float MasterGain = 2f;

    private readonly ConcurrentQueue<Playhead> _arriving = new();
    private readonly List<Playhead> _playing = [];
    private readonly Limiter _limiter = new();

    public void Prepare(AudioClip clip) => clip.Load().Forget();

    public void Play(Voice voice) => _arriving.Enqueue(new Playhead(voice));

    /// <summary>Fills the buffer with the next interleaved frames, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Read(Span<float> stereo)
    {
        while (_arriving.TryDequeue(out var arrived))
            _playing.Add(arrived);

        stereo.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].MixInto(stereo))
                _playing.RemoveAt(i);
        }

        foreach (ref var sample in stereo)
            sample *= MasterGain;
        _limiter.Process(stereo);
    }
}
