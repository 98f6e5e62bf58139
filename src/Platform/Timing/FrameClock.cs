using Tovra.Platform.Maths;

namespace Tovra.Platform.Timing;

/// <summary>Turns the host's clock into frame times and fixed steps.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    /// <summary>A frame that took longer than this counts as this long: a hitch is not caught up.</summary>
    private const float LongestFrame = 0.2f;

    private long _lastTimestamp = source.GetTimestamp();
    private double _fixedTime;

    public float TimeScale { get; set; } = 1f;
    public float FixedStep { get; set; } = 0.02f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public int Frame { get; private set; }

    /// <summary>How much of the next fixed step's time has passed, from 0 to 1.</summary>
    public float ShareOfFixedStep => float.Clamp01((float)(Scaled - _fixedTime) / FixedStep);

    public void BeginFrame()
    {
        var now = source.GetTimestamp();
        UnscaledDelta = Math.Clamp((float)source.GetElapsedTime(_lastTimestamp, now).TotalSeconds, 0f, LongestFrame);
        _lastTimestamp = now;

        Delta = UnscaledDelta * TimeScale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
        Frame++;
    }

    /// <summary>Takes one fixed step out of the scaled time that has passed, when there is enough of it.</summary>
    public bool BeginFixedStep()
    {
        if (!Time.HasReached(Scaled, _fixedTime + FixedStep))
            return false;

        _fixedTime += FixedStep;
        return true;
    }
}
