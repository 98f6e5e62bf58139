using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Rewards.Missions;

namespace Tovra.Game.Deck.Collection;

/// <summary>A card together with what the player owns of it.</summary>
public sealed record DeckCardInstance(DeckCardGenericConfig Config, DeckCardSave Save, DeckManager Manager)
{
    private IReadOnlyList<DeckGlobalConfig.LevelConfig> Levels => Manager.Config.Levels;

    /// <summary>The level at which the card's curves are read: rarer cards start higher.</summary>
    public int GetRealLevel()
    {
        var startLevels = Manager.Config.StartLevelPerRarity;
        var start = startLevels[Math.Min((int)Config.Rarity, startLevels.Count - 1)];
        return start + Math.Min(Save.Level, Math.Max(0, Levels.Count - start));
    }

    /// <summary>The level as the player reads it, counted from 1, after that many more upgrades.</summary>
    public string LevelText(int upgrades = 0) => $"Level {GetRealLevel() + 1 + upgrades}";

    public bool IsLevelMax() => GetRealLevel() >= Levels.Count;

    /// <summary>The copies that the next upgrade takes. They go by the saved level, its price by the real one.</summary>
    public int UpgradeCardsNeeded() => IsLevelMax() ? 1 : Levels[Save.Level].CardsNeeded;

    public int UpgradePrice() => IsLevelMax() ? 0 : Levels[GetRealLevel()].Cost;

    public int XPGainForNextLevel() => IsLevelMax() ? 0 : Levels[GetRealLevel()].XPGiven;

    public bool HasEnoughCardsToUpgrade() => !IsLevelMax() && Save.Amount >= UpgradeCardsNeeded();

    public bool HasEnoughMoneyToUpgrade() => !IsLevelMax() && DataManager.Coins >= UpgradePrice();

    public int MoneyNeededToUpgrade() => IsLevelMax() ? 0 : Math.Max(0, UpgradePrice() - DataManager.Coins);

    public bool CanUpgrade() => HasEnoughCardsToUpgrade() && HasEnoughMoneyToUpgrade();

    /// <summary>Trades copies and coins for a level and castle experience, when the player has enough of both.</summary>
    public void DoUpgrade()
    {
        if (!CanUpgrade())
            return;

        var (copies, row) = (UpgradeCardsNeeded(), Levels[GetRealLevel()]);
        Save.Amount -= copies;
        Save.Level++;
        XPManager.Required.AddXP(row.XPGiven);
        MissionManager.Instance?.AddProgress(MissionType.UpgradeCard, 1);
        DataManager.ModifyCoins(-row.Cost, SourceTags.UpgradeCard);
    }

    public bool IsUnlocked() => Save.IsOwned;

    public bool IsSelected() => Manager.Save.SelectionOf(Config.GetType()).Contains(Config.ID);

    public bool CanSelect() => true;

    public void Select() =>
        Manager.SetSelectedCardOfType(Config.GetType(), Config.GetSaveString(), Config.ID, Config.MultiSelect, -1);

    /// <summary>Adds copies without selecting the card.</summary>
    public void AddCardsAmount(int amount)
    {
        MissionManager.Instance?.AddProgress(MissionType.CollectCards, amount);
        Save.AddCopies(amount);
    }
}
