using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Graphics.Animation;

/// <summary>One state of a <see cref="ClipAnimator"/>: what moves during it, and what happens when.</summary>
/// <remarks>A phase runs from 0 at the clip's start to 1 at its end.</remarks>
public sealed class NodeClip(string name, float length = 1f)
{
    private readonly List<(float Phase, Action Happen)> _events = [];
    private Action<float>? _pose;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The state that follows this one; without one the last pose is held.</summary>
    internal string? Next { get; private set; }

    /// <summary>Poses whatever it likes from the phase.</summary>
    public NodeClip Drives(Action<float> pose)
    {
        _pose += pose;
        return this;
    }

    /// <summary>Keys a node's local position.</summary>
    public NodeClip Moves(Node node, params (float Phase, Vector3 Value)[] keys) =>
        Keyed(keys, value => node.LocalPosition = value);

    /// <summary>Keys a node's local Euler angles.</summary>
    public NodeClip Turns(Node node, params (float Phase, Vector3 Value)[] keys) =>
        Keyed(keys, value => node.LocalEulerAngles = value);

    /// <summary>Keys a node's local scale.</summary>
    public NodeClip Scales(Node node, params (float Phase, Vector3 Value)[] keys) =>
        Keyed(keys, value => node.LocalScale = value);

    /// <summary>Calls <paramref name="happen"/> each time that playback reaches the phase.</summary>
    public NodeClip At(float phase, Action happen)
    {
        _events.Add((phase, happen));
        return this;
    }

    /// <summary>Goes on to another state at the end.</summary>
    public NodeClip Then(string state)
    {
        Next = state;
        return this;
    }

    public NodeClip Looped() => Then(name);

    internal void Pose(float phase) => _pose?.Invoke(phase);

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (phase, happen) in _events)
        {
            if (phase > after && phase <= upTo)
                happen();
        }
    }

    private NodeClip Keyed((float Phase, Vector3 Value)[] keys, Action<Vector3> set)
    {
        var frames = new Keyframes(keys);
        return Drives(phase => set(frames.At(phase)));
    }
}
