using Tovra.Platform.Scenes;

namespace Tovra.Platform.Graphics.Animation;

/// <summary>Moves nodes through named states, beginning with the first each time its node is shown.</summary>
/// <remarks>While disabled it stands still, and goes on from there when enabled again.</remarks>
public sealed class ClipAnimator : Animator
{
    private const float BeforeStart = -1f;

    private readonly HashSet<string> _bools = [];
    private readonly HashSet<string> _triggers = [];
    private NodeClip? _playing;
    private float _seconds;
    private float _reachedPhase = BeforeStart;

    public required NodeClip[] States { get; init; }

    /// <summary>Tried in order once a frame; the first that applies is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>The name of the state being played.</summary>
    public string State => Current.Name;

    private NodeClip Current => _playing ?? States[0];

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => Enter(Find(state));

    public void SetBool(string name, bool value) => _ = value ? _bools.Add(name) : _bools.Remove(name);

    /// <summary>Fires a trigger, which waits until a transition uses it up.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Node.IsActiveInHierarchy)
            return;

        _bools.Clear();
        _triggers.Clear();
        Enter(States[0]);
    }

    private protected override void Advance(float seconds)
    {
        FollowTransition();

        var clip = Current;
        var after = _reachedPhase;
        _seconds += seconds;
        var phase = _reachedPhase = _seconds >= clip.Length ? 1f : _seconds / clip.Length;
        if (phase == after)
            return;

        clip.Pose(phase);
        if (phase == 1f && clip.Next is { } next)
            Enter(Find(next), _seconds - clip.Length);

        // Last, so that an event may choose another state.
        clip.RaiseEvents(after, phase);
    }

    private void FollowTransition()
    {
        foreach (var (parameter, to, from, when) in Transitions)
        {
            var leadsFromHere = from is null ? to != State : from == State;
            if (leadsFromHere && (_triggers.Remove(parameter) || _bools.Contains(parameter)) == when)
            {
                Play(to);
                return;
            }
        }
    }

    private void Enter(NodeClip clip, float seconds = 0f) =>
        (_playing, _seconds, _reachedPhase) = (clip, seconds, BeforeStart);

    private NodeClip Find(string state)
    {
        foreach (var clip in States)
        {
            if (clip.Name == state)
                return clip;
        }
        throw new ArgumentException($"{Node} has no animation state \"{state}\".", nameof(state));
    }
}
