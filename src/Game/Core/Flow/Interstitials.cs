using Tovra.Game.Core.Player;
using Tovra.Platform.Publisher;

namespace Tovra.Game.Core.Flow;

public static class Interstitials
{
    /// <summary>Goes on after an interstitial, or at once in the first levels, which have none.</summary>
    public static void ShowThen(string placement, Action next)
    {
        if (DataManager.CanDisplayFS)
            Pellix.ShowInterstitial(placement, next);
        else
            next();
    }
}
