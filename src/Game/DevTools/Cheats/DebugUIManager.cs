using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;

namespace Tovra.Game.DevTools.Cheats;

/// <summary>Opens a screen out of turn.</summary>
public sealed class DebugUIManager : SingletonMB<DebugUIManager>
{
    public void ShowMysteryLoot() => UIEvents.ShowOnMysteryLoot(null);
}
