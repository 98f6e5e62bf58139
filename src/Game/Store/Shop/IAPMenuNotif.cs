using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Shop;

/// <summary>A badge with the number of free offers that are waiting.</summary>
public sealed class IAPMenuNotif : Component
{
    public static Signal AmountChanged => field ??= new();

    public static int Amount
    {
        get;
        set
        {
            field = value;
            AmountChanged.Raise();
        }
    }

    public required Label Text { get; init; }

    /// <summary>Holds what is seen of the badge.</summary>
    public required Node Parent { get; init; }

    protected override void OnCreate()
    {
        AmountChanged.Listen(this, Refresh);
        Refresh();
    }

    private void Refresh() => (Parent.Active, Text.Text) = (Amount > 0, $"{Amount}");

    /// <summary>One offer's part in the count.</summary>
    public sealed class Share
    {
        public bool Counted
        {
            get;
            set
            {
                if (field == value)
                    return;

                field = value;
                Amount += value ? 1 : -1;
            }
        }
    }
}
