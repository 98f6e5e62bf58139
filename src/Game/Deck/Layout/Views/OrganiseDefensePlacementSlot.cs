using Tovra.Game.Core.Audio;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>An entry of the layout page's strip: a selected obstacle card, a free place or a locked one.</summary>
public sealed class OrganiseDefensePlacementSlot : Widget, IPressHandler
{
    private DeckCardObstacleConfig? _config;
    private Action<DeckCardObstacleConfig>? _onStartDrag;

    public required Image Icon { get; init; }
    public required Label Name { get; init; }

    /// <summary>Covers the entry while it is free.</summary>
    public required Node EmptyVisuals { get; init; }

    /// <summary>Covers the entry until the castle's level opens it.</summary>
    public required Node LockedVisuals { get; init; }

    public static void OnPointerEnter() => OrganiseDefenseScreen.ShowShop();

    public void Fill(DeckCardObstacleConfig config, Action<DeckCardObstacleConfig> onStartDrag)
    {
        Cover(empty: false, locked: false);
        (_config, _onStartDrag) = (config, onStartDrag);
        (Icon.Sprite, Name.Text) = (config.Icon, config.Name);
    }

    public void SetEmpty() => Cover(empty: true, locked: false);

    public void SetLocked() => Cover(empty: false, locked: true);

    public void OnPointerDown()
    {
        if (_config is null)
            return;

        AudioManager.Instance?.Play(SoundNames.Click);
        _onStartDrag?.Invoke(_config);
    }

    void IPressHandler.OnPress() => OnPointerDown();

    private void Cover(bool empty, bool locked) =>
        (EmptyVisuals.Active, LockedVisuals.Active, _onStartDrag) = (empty, locked, null);
}
