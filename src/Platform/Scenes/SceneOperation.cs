using Tovra.Platform.Diagnostics;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Scenes;

/// <summary>A scene load or unload that is under way.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;
    private readonly int _requestFrame = Time.Frame;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }

    /// <summary>While false, the operation is held just before it takes effect.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>One whole frame passes first, so that whatever was just created gets its first frame.</summary>
    internal bool IsDue => AllowActivation && Time.Frame > _requestFrame + 1;

    /// <summary>Completes in the frame in which the operation is done.</summary>
    public async Task Finished()
    {
        while (!IsDone)
            await Delay.NextFrame();
    }

    internal void Perform()
    {
        Log.Guard(_work);
        IsDone = true;
    }
}
