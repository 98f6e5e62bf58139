using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Maths;

namespace Tovra.Game.Store.Deals;

/// <summary>The slots of the daily deals, in order.</summary>
public sealed record IapDailyDealConfig(IReadOnlyList<IapDailyDealConfig.DealConfig> Deals)
{
    /// <summary>A slot, and the card that it sells today.</summary>
    /// <param name="Rarity">Rare cards for <see cref="Rarity.Rare"/>, and common ones otherwise.</param>
    /// <param name="RequiredLevel">The castle level, counted from 0, at which the slot opens.</param>
    public sealed record DealConfig(Rarity Rarity, Curve CardsPerLevel, Curve CostPerLevel, int RequiredLevel = 0)
    {
        public DeckCardInstance? CardInstance { get; private set; }
        public IAPDailyDealSave? Save { get; private set; }

        private static int CastleLevel => XPManager.Required.CurrentLevel();

        /// <param name="cardID">A newly drawn card, or empty for the one that is saved.</param>
        public void Load(int index, string cardID)
        {
            Save = new IAPDailyDealSave(index);
            if (cardID != "")
                (Save.CardID, Save.Taken) = (cardID, false);
            if (Save.CardID != "")
                CardInstance = DeckManager.Required.GetCardInstance(Save.CardID);
        }

        public void Buy()
        {
            if (Save is null || !CanBuy())
                return;

            DataManager.ModifyCoins(-GetPrice(), SourceTags.IAPDaily);
            DeckManager.Required.CollectCards(Save.CardID, CardsAmount());
            Save.Taken = true;
        }

        public bool CanBuy() => DataManager.Coins >= GetPrice();

        public int GetPrice() => (int)CostPerLevel.Evaluate(CastleLevel);

        public int CardsAmount() => (int)CardsPerLevel.Evaluate(CastleLevel);

        public bool Available() => CastleLevel >= RequiredLevel && CardInstance is not null;
    }
}
