using System.Runtime.CompilerServices;

namespace Tovra.Platform.Timing;

/// <summary>A wait for asynchronous methods: wall-clock time, never less than a frame, back on the main thread.</summary>
public readonly struct Delay : INotifyCompletion
{
    private readonly float _seconds;

    private Delay(float seconds) => _seconds = seconds;

    public bool IsCompleted => false;

    public static Delay NextFrame() => new(0f);

    public static Delay Seconds(float seconds) => new(seconds);

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Engine.Current.MainThread.Schedule(continuation, _seconds);
}
