/*
 * Builds the screen where the player picks among three face-down rewards or opens them all. Build
 * lays out the screen, reads the prize amounts from a data file and gives both to a
 * MysteryLootHandler, which receives every click. Element makes one reward as two stacked tiles, a
 * back that is seen first and a hidden face that holds the prize. The order of the elements
 * matters, because a click reports only the position of the card in the list.
 */
using System.Numerics;
using Tovra.Content.Data;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Core.Effects;
using Tovra.Game.Rewards.Mystery;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Chests;

internal static class MysteryLootScreen
{
    /// <summary>
    /// Within this class the plain name File means this constant and not System.IO.File.
    /// </summary>
    internal const string File = "mystery-loot.json";

    private const int Choices = 3;
    private const float CardWidth = 316f;
    private const float CardHeight = 440f;

    /// <summary>The width of the tag that names a chest won, in canvas units.</summary>
    internal const float PrizeNameWidth = 296f;

    public static MysteryLootHandler Build()
    {
        var screen = Kit.Screen("Mystery loot");
        screen.Attach(new TapGuard());
        screen.Add(Kit.Backdrop(0.85f));
        // Offsets on this screen count from its centre, with up as positive. The cards, 440 high
        // at -190, reach from 30 down to -410; "Open all" covers -490 to -650 and "No thanks" -691
        // to -789. Changing one height means checking its neighbours.
        var bestPrize = BestPrize(screen.Add(Kit.Box(400f, 400f, "Best prize").Offset(0f, 300f)));
        var title = screen.Add(Kit.Ribbon("", Tone.Epic, 1040f).Offset(0f, 640f));
        title.Attach(new PopIn());
        var defeat = screen.Add(Kit.Label("", TextSize.Large).Sized(1000f, 80f).Offset(0f, 745f));

        var row = screen.Add(Kit.Row().Offset(0f, -190f));
        // ToList fixes the three elements. The handler and the click loop below must work on the
        // same objects, and a lazy query would build new cards on each pass.
        var elements = Enumerable.Range(0, Choices).Select(index => row.Add(Element(index))).ToList();
        var openAll = screen.Add(Kit.Button("Open all", Tone.Main, width: 560f, height: 160f).Offset(0f, -570f));
        var noThanks = screen.Add(Kit.Button("No thanks", Tone.Dark, width: 380f, height: 98f).Offset(0f, -740f));
        openAll.Attach(new PopIn());

        // Read while the screen is being built, so the file must be available by then.
        var prizes = DataFile.Read<Prizes>(File);
        var handler = screen.Attach(
            new MysteryLootHandler
            {
                Elements = elements,
                BestPrize = bestPrize,
                RVButton = openAll.Node,
                NoThanksButton = noThanks.Node,
                TitleText = title.Text,
                DefeatText = defeat,
                SmallCoins = new CoinPrize(prizes.SmallCoins, Icons.CoinsSmall),
                MediumCoins = new CoinPrize(prizes.MediumCoins, Icons.CoinsMedium),
                BestCoins = new CoinPrize(prizes.BestCoins, Icons.CoinsLarge),
                GemsLootIcon = Icons.Gem,
                GemsPercent = prizes.GemsPercent,
                BestRewardPercentPerChestCount = prizes.BestRewardPercentPerChestCount,
            }
        );
        // Bound only after the handler exists. Each pass of the loop has its own index, so the
        // three lambdas report 0, 1 and 2 and match the handler's Elements.
        foreach (var (index, element) in elements.Index())
            Kit.Clickable(element).OnClick(() => handler.OnItemClicked(index));
        openAll.OnClick(handler.OnRVClicked);
        noThanks.OnClick(handler.OnNoThanksClicked);
        return handler;
    }

    private static Image BestPrize(RectNode stand)
    {
        stand.Add(Kit.Rays(Palette.Gold with { A = 0.55f }, 760f));
        stand.Add(Kit.Glow(EffectColors.Blaze with { A = 0.6f }, 520f));
        var prize = stand.Add(Kit.Icon(null, 300f).Offset(0f, 20f));
        stand.Add(InterfaceEffects.Glints.Playing(1.2f));
        stand.Add(Kit.Tag("Best prize", Tone.Main, 320f, 72f).At(Align.Bottom));
        return prize;
    }

    private static MysteryLootElement Element(int index)
    {
        var slot = Kit.Box(CardWidth, CardHeight, $"Mystery reward {index + 1}");
        var back = slot.Add(Kit.Tile(Tone.Epic, CardWidth, CardHeight));
        // The cards come in one after another. The third starts at 0.2 s and has landed by 0.5 s,
        // before the first wiggle of the question marks, which is due at 0.8 s.
        back.Attach(new EntryScaleOutback { Delay = 0.1f * index, Duration = 0.3f });
        back.Add(Kit.Glow(Color.White with { A = 0.55f }, 320f));
        back.Add(Kit.Icon(Icons.Mystery, 220f).Offset(0f, 8f))
            .Attach(
                new DoPunchRotation
                {
                    Strength = new Vector3(0f, 0f, 12f),
                    Delay = 0.8f + 0.2f * index,
                    Duration = 0.6f,
                }
            );

        // Same size and place as the back. Everything about the prize is a child of this hidden
        // tile, the sparkles included, so nothing shows before the reveal.
        var face = slot.Add(Kit.Tile(Tone.Main, CardWidth, CardHeight).Hidden());
        face.Attach(new FlipIn());
        face.Add(Kit.Rays(Color.White with { A = 0.8f }, 300f).Offset(0f, 30f));
        var icon = face.Add(Kit.Icon(null, 240f).Offset(0f, 30f));
        var quantity = face.Add(Kit.Tag("", Tone.Dark, 256f, 100f).At(Align.Bottom, y: 34f));
        // Shares the foot of the card with the quantity tag, only 10 units higher, so the two
        // would cover each other if shown together. That is why the element gets each tag's node
        // as well as its text. At 296 wide it leaves 10 units of the card on either side.
        var name = face.Add(Kit.Tag("", Tone.Dark, PrizeNameWidth, 80f).At(Align.Bottom, y: 44f));
        face.Add(InterfaceEffects.SparkleBurst.Playing(1.2f));

        return slot.Attach(
            new MysteryLootElement
            {
                HiddenDock = back.Node,
                RevealDock = face.Node,
                RewardIcon = icon,
                QuantityText = quantity.Text,
                QuantityParent = quantity.Node,
                PrizeName = name.Text,
                PrizeNameParent = name.Node,
            }
        );
    }

    /// <summary>
    /// The shape of the data file. The "property:" target puts the rules on the generated
    /// properties; without it they would land on the constructor's parameters.
    /// </summary>
    internal sealed record Prizes(
        [property: Positive] Curve SmallCoins,
        [property: Positive] Curve MediumCoins,
        [property: Positive] Curve BestCoins,
        [property: Share] float GemsPercent,
        [property: Share] float[] BestRewardPercentPerChestCount
    );
}
