using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;

namespace Tovra.Game.Store.Offers;

/// <summary>Covers the game until the store has answered.</summary>
public sealed class IAPWaitScreen : BaseScreen
{
    protected override void OnCreate()
    {
        CurrencyEvents.OnIAPStart.Listen(this, Show);
        CurrencyEvents.OnIAPDone.Listen(this, Hide);
        Hide();
    }
}
