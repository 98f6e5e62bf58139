/*
 * Builds the two chest popups in code and wires their buttons. Both methods follow one path: lay
 * out the popup with Kit, attach the component that runs it, then bind the clicks to that
 * component's methods and return it. The clicks come last because the handlers belong to the
 * component, which in turn needs the finished labels, images and buttons. Showcase draws the lit
 * stand that both popups share and gives back the chest image with no sprite yet.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Game.Rewards.Chests.Views;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Chests;

internal static class ChestPopups
{
    /// <summary>
    /// Two of these take 772 of the popup's 960 units, which leaves 188 for the row's gap and the
    /// popup's margins.
    /// </summary>
    private const float HalfWidth = 386f;

    public static ChestToOpenPopup ToOpen()
    {
        var popup = Kit.Popup("Chest to open", closable: true, width: 960f);
        var icon = Showcase(popup.Add(Kit.Box(Kit.ContentWidth, 340f)));
        popup.Add(Kit.Paragraph("Unlock it now: it opens as you fight!", lines: 1));
        var choices = popup.Add(Kit.Row());
        var open = choices.Add(Kit.Button("Details", Tone.Neutral, width: HalfWidth));
        var start = choices.Add(Kit.Button("Unlock & fight", Tone.Main, width: HalfWidth));

        popup.Attach(new TapGuard());
        var screen = popup.Attach(new ChestToOpenPopup { Title = popup.Title, Icon = icon });
        start.OnClick(screen.OnStartClicked);
        open.OnClick(screen.OnOpenClicked);
        popup.Close.OnClick(screen.OnCloseClicked);
        return screen;
    }

    public static ExtendedChestPopup Details()
    {
        var popup = Kit.Popup("Chest details", closable: true);
        var icon = Showcase(popup.Add(Kit.Box(Kit.ContentWidth, 340f)));
        var timer = popup.Add(Kit.Pill(Icons.Clock, width: 400f)).Text;
        var contents = popup.Add(StatRows.Grid());
        // ToList runs the lazy query once and keeps the rows. Without it, each pass over the
        // sequence would add four more rows to the grid.
        var rows = Enumerable.Range(0, 4).Select(_ => contents.Add(StatRows.Row())).ToList();
        var description = popup.Add(Kit.Label());

        var choices = popup.Add(Kit.Row());
        var unlock = choices.Add(Kit.Button("Unlock", Tone.Main));
        var video = choices.Add(Kit.VideoButton("Open now", width: 440f, height: 148f));
        video.Node.Name = "Chest video button";
        // The button carries two captions, this group and its own "Open now" text, and neither is
        // hidden here. The popup receives them separately, as SpeedUpRVParts and
        // SpeedUpRVUnlockText.
        var speedUp = video.Add(new RectNode("Speed up").Stretch(new Insets(116f, 16f, 30f, 24f)));
        speedUp.Add(Kit.Label("Speed up").Dock(Align.Top, 52f));
        speedUp.Add(Kit.Icon(Icons.Clock, 52f).At(Align.Bottom, -50f));
        speedUp.Add(Kit.Label("-1h").Sized(100f, 52f).At(Align.Bottom, 26f));
        var gems = choices.Add(Kit.PriceButton(Icons.Gem, width: 320f, height: 148f));
        gems.Node.Name = "Chest gem button";

        popup.Attach(new TapGuard());
        // The countdown and the gem cost handler are attached to their own nodes while this
        // initializer is evaluated, so both exist before the popup component joins its node. The
        // countdown starts disabled and leaves the timer text alone until something enables it.
        var screen = popup.Attach(
            new ExtendedChestPopup
            {
                Title = popup.Title,
                Icon = icon,
                Description = description,
                Timer = timer.Attach(new UnlockCountdown { Text = timer, Enabled = false }),
                UnlockButton = unlock,
                RVButton = video.Node,
                GemButton = gems.Node,
                GemCost = gems.Attach(new UnlockChestGemCostHandler { Price = gems.Text }),
                SpeedUpRVParts = speedUp,
                SpeedUpRVUnlockText = video.Text.Node,
                StatsItems = rows,
                DefaultCardIcon = Icons.CardCommon,
                RareCardIcon = Icons.CardRare,
                EpicCardIcon = Icons.CardEpic,
                CoinIcon = Icons.Coin,
            }
        );
        unlock.OnClick(screen.OnOpenClicked);
        gems.OnClick(screen.OnGemClicked);
        video.OnClick(screen.OnRVClicked);
        popup.Close.OnClick(screen.Hide);
        return screen;
    }

    /// <summary>
    /// Children are layered in the order they are added: rays and glow behind the chest, glints in
    /// front. A new piece must be added at the depth where it should appear.
    /// </summary>
    private static Image Showcase(RectNode stand)
    {
        stand.Add(Kit.Rays(Palette.Gold with { A = 0.5f }, 520f));
        stand.Add(Kit.Glow(EffectColors.Blaze with { A = 0.45f }, 460f));
        var chest = stand.Add(Kit.Icon(null, 330f));
        stand.Add(InterfaceEffects.Glints.Playing(1.3f));
        return chest;
    }
}
