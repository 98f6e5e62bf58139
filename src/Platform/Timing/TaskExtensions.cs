using Tovra.Platform.Diagnostics;

namespace Tovra.Platform.Timing;

public static class TaskExtensions
{
    /// <summary>Lets an asynchronous method run on by itself. An exception in it is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
