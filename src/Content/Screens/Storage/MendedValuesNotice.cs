using Tovra.Game.Core.StartUp;
using Tovra.Platform.Devices;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Content.Screens.Storage;

/// <summary>
/// Tells the player once of the saved values that were mended. Those of one moment, such as the start, are told
/// together: the notice waits until no value has been mended for a second, and until the loading overlay has come and gone, so
/// that it is not over before the player can read it.
/// </summary>
internal sealed class MendedValuesNotice : Component
{
    private const double QuietSeconds = 1;

    private int _seen;
    private double _lastSeenAt;

    protected override void OnUpdate()
    {
        var count = Prefs.Mended.Count;
        if (count != _seen || Loading.Instance is not { Group.Alpha: 0f })
            (_seen, _lastSeenAt) = (count, Time.UnscaledElapsed);
        if (count == 0 || Time.UnscaledElapsed - _lastSeenAt < QuietSeconds)
            return;

        Notices.Show("Save mended", MendedWords.Describe(Prefs.Mended));
        Prefs.ForgetMended();
        _seen = 0;
    }
}
