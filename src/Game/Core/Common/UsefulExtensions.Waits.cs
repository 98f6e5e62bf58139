using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Common;

public static partial class UsefulExtensions
{
    /// <summary>A wall-clock wait, in whole milliseconds, that neither a pause nor a scene change disturbs.</summary>
    public static async Task WaitSeconds(float seconds) => await Delay.Seconds((int)(seconds * 1000f) / 1000f);

    /// <summary>Deactivates the node after that much wall-clock time.</summary>
    public static void DisableAfterSeconds(this Node obj, float timer) =>
        Tween.After(timer, () => obj.Active = false).OwnedBy(obj);
}
