using Tovra.Platform.Scenes;

namespace Tovra.Platform.Audio;

/// <summary>An authored response to something that happens: sounds, vibrations and shakes that go off together.</summary>
public sealed class FeedbackPlayer : Component
{
    public required Action[] Feedbacks { get; init; }

    public void Play()
    {
        foreach (var feedback in Feedbacks)
            feedback();
    }
}
