using Tovra.Platform.Maths;

namespace Tovra.Platform.Audio;

/// <summary>How far the software mix has got through one voice.</summary>
internal sealed class Playhead(Voice voice)
{
    /// <summary>Gain follows the voice over some 8 ms, because a jump would click.</summary>
    private const float GainStep = 1f / 256f;

    private readonly Task<short[]> _samples = voice.Clip.Load();
    private int _delay = (int)(voice.Delay * AudioClip.SampleRate);
    private float _gain = voice.Loop ? 0f : voice.Gain;
    private double _position;

    /// <summary>Adds the voice's next stretch to the mix. False once it has nothing more to give.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var waited = Math.Min(_delay, stereo.Length / 2);
        _delay -= waited;

        if (voice.IsStopped && (_gain == 0f || _position == 0))
            return false;
        if (!_samples.IsCompletedSuccessfully)
            return !_samples.IsFaulted;

        // A silenced loop holds its place, so a piece of music is first heard from its opening.
        if (voice.Loop && _gain == 0f && voice.Gain == 0f)
            return true;

        return Add(_samples.Result, stereo[(waited * 2)..]);
    }

    private bool Add(short[] samples, Span<float> stereo)
    {
        var (channels, target) = (voice.Clip.Channels, voice.Gain);
        var frames = samples.Length / channels;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (_position >= frames && !voice.Loop)
                return false;

            _position %= frames;
            var frame = (int)_position;
            var (from, to, between) = (frame * channels, (frame + 1) % frames * channels, (float)(_position - frame));
            _gain = float.MoveTowards(_gain, target, GainStep);
            var scale = _gain / short.MaxValue;

            stereo[i] += float.Lerp(samples[from], samples[to], between) * scale;
            stereo[i + 1] += float.Lerp(samples[from + channels - 1], samples[to + channels - 1], between) * scale;
            _position += voice.Pitch;
        }
        return true;
    }
}
