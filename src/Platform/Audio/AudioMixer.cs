using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Audio;

/// <summary>Sets the levels of its groups, by name or by blending to a snapshot.</summary>
public sealed class AudioMixer : Component
{
    private (MixerGroup Group, float From, float To)[] _blend = [];
    private float _secondsLeft;
    private float _blendSeconds;

    public required IReadOnlyList<MixerGroup> Groups { get; init; }

    /// <summary>Sets the level of the group that is exposed under that name, at once.</summary>
    public void SetParameter(string name, float decibels) =>
        Groups.Single(group => group.ExposedAs == name).Level = Decibels.ToGain(decibels);

    /// <summary>Blends from the present levels to the snapshot's, in wall-clock time.</summary>
    public void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        _blend = [.. snapshot.Levels.Select(to => (to.Group, to.Group.Level, Decibels.ToGain(to.Decibels)))];
        _secondsLeft = _blendSeconds = seconds;
        if (seconds <= 0f)
            Blend(1f);
    }

    protected override void OnUpdate()
    {
        if (_secondsLeft <= 0f)
            return;

        _secondsLeft -= Time.UnscaledDelta;
        Blend(float.Clamp01(1f - _secondsLeft / _blendSeconds));
    }

    /// <summary>Blends power, not amplitude, so that a cross-fade has no dip in its middle.</summary>
    private void Blend(float progress)
    {
        foreach (var (group, from, to) in _blend)
            group.Level = MathF.Sqrt(float.Lerp(from * from, to * to, progress));
    }
}
