/*
 * Runs a cubic curve through its points and measures travel by distance, so that equal shares
 * cover nearly equal lengths. The constructor adds up straight steps between samples into a table
 * of running distances. PositionAt and ForwardAt look a share up there, get a fractional sample
 * number and evaluate the curve at it.
 */
using System.Numerics;

namespace Tovra.Platform.Maths;

/// <summary>A smooth (Catmull-Rom) path through two or more points, measured by the share of its length travelled.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        // The array is kept, not copied; changing it later would leave the distances out of date.
        _points = points;
        _distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => _distances[^1];

    /// <summary>The point at that share, 0..1, of the way.</summary>
    public Vector3 PositionAt(float share) => AtSample(SampleAt(share));

    /// <summary>The direction of travel at that share, 0..1, of the way.</summary>
    public Vector3 ForwardAt(float share)
    {
        const float Step = 0.1f;
        var sample = SampleAt(share);
        // At the ends one sample falls outside the path, where AtSample extends the end segment.
        return (AtSample(sample + Step) - AtSample(sample - Step)).Normalized;
    }

    private float SampleAt(float share)
    {
        var distance = float.Clamp01(share) * Length;
        var next = 1;
        while (next < _distances.Length - 1 && _distances[next] < distance)
            next++;
        return next - 1 + float.InverseLerp(_distances[next - 1], _distances[next], distance);
    }

    private Vector3 AtSample(float sample)
    {
        var position = sample / SamplesPerSegment;
        // With three points, the last sample, 20, gives position 2, held to segment 1 with t = 1.
        var segment = Math.Clamp((int)position, 0, _points.Length - 2);
        var t = position - segment;

        var (start, end) = (_points[segment], _points[segment + 1]);
        var (startTangent, endTangent) = (TangentAt(segment), TangentAt(segment + 1));
        var square = 3f * (end - start) - 2f * startTangent - endTangent;
        var cube = 2f * (start - end) + startTangent + endTangent;
        return start + t * (startTangent + t * (square + t * cube));
    }

    private Vector3 TangentAt(int point)
    {
        // An end point has one neighbour, so its tangent spans one segment, not two.
        var (before, after) = (Math.Max(point - 1, 0), Math.Min(point + 1, _points.Length - 1));
        return (_points[after] - _points[before]) / (after - before);
    }
}
