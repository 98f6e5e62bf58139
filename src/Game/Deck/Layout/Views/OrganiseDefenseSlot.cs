/*
 * Shows one slot as either full or empty, and remembers the card it holds. Fill and SetEmpty both
 * go through Show, which keeps Config, the icon and the two visuals in step, so Config is null
 * exactly while the empty look is on.
 */
using Tovra.Game.Core.Audio;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>The marker of one numbered slot along the lane.</summary>
public sealed class OrganiseDefenseSlot : Widget
{
    public required Node FullVisuals { get; init; }
    public required Node EmptyVisuals { get; init; }
    public required Node HighlightVisuals { get; init; }
    public required Image Icon { get; init; }
    public required int SlotNumber { get; init; }

    public DeckCardObstacleConfig? Config { get; private set; }

    public void Fill(DeckCardObstacleConfig config)
    {
        Show(config, config.Icon);
        AudioManager.Instance?.Play(SoundNames.LightClick);
    }

    public void SetEmpty(Sprite icon) => Show(null, icon);

    public void Highlight() => HighlightVisuals.Active = true;

    public void UnHighlight() => HighlightVisuals.Active = false;

    private void Show(DeckCardObstacleConfig? config, Sprite? icon)
    {
        (Config, Icon.Sprite) = (config, icon);
        (FullVisuals.Active, EmptyVisuals.Active) = (config is not null, config is null);
        // A change of content drops the highlight, so call Highlight after Fill or SetEmpty, not
        // before.
        UnHighlight();
    }
}
