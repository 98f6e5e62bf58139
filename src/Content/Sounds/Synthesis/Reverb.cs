namespace Tovra.Content.Sounds.Synthesis;

/// <summary>The echo of a stone hall, for one channel: four damped echoes side by side, smeared by two all-passes.</summary>
/// <param name="spread">Lengthens the delays by so many samples, to make the two sides of a stereo pair differ.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;

    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic is many times slower.</summary>
    private const float Floor = 1e-12f;

    private readonly float[][] _echoes = Lines([1009, 1163, 1321, 1489], spread);
    private readonly float[][] _smears = Lines([163, 401], spread);
    private readonly float[] _damped = new float[4];
    private int _time;

    /// <summary>Takes the next dry sample and gives the next wet one.</summary>
    public float Next(float dry)
    {
        var wet = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var cell = ref _echoes[i][_time % _echoes[i].Length];
            wet += cell / _echoes.Length;
            _damped[i] += (cell - _damped[i]) * Brightness;
            cell = dry + _damped[i] * Feedback + Floor;
        }

        foreach (var line in _smears)
        {
            ref var cell = ref line[_time % line.Length];
            var fed = wet + cell * 0.6f;
            (wet, cell) = (cell - fed * 0.6f, fed);
        }

        _time++;
        return wet;
    }

    private static float[][] Lines(int[] lengths, int spread) =>
        [.. lengths.Select(length => new float[length + spread])];
}
