namespace Tovra.Game.Core.Menu;

public sealed partial class BottomBarScreen
{
    /// <summary>The pages of the main menu.</summary>
    public enum ScrollMenus
    {
        None = -1,
        Shop = 0,
        OrganiseYourDefence = 1,
        Home = 2,
        Deck = 3,
        ComingSoon = 4,
    }
}
