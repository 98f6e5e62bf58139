/*
 * Builds the fortune wheel popup and the menu button that asks for it. Build stacks the wheel,
 * knob and pointer on a stage, adds a prize to the wheel for each entry of StoreCatalog.Wheel
 * through Slice, and gives the parts to FortuneWheelScreen, which handles the clicks. MenuButton
 * holds no reference to the popup: its click goes through UIEvents.
 */
using Tovra.Content.Data;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Events;
using Tovra.Game.Rewards.Wheel;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Rewards;

internal static class WheelPopup
{
    private const int Diameter = 800;
    private const float PrizeRadius = 226f;

    private static readonly Tone[] SliceTones = [Tone.Neutral, Tone.Epic, Tone.Confirm, Tone.Danger, Tone.Main];

    public static FortuneWheelScreen Build()
    {
        var popup = Kit.Popup("Fortune wheel", closable: true, Tone.Epic);
        // The stage is 40 taller than the wheel, and the wheel sits 20 below its middle. The wheel
        // therefore touches the bottom edge and leaves 40 at the top for the pointer.
        var stage = popup.Add(Kit.Box(Diameter, Diameter + 40f));
        stage.Add(Kit.Glow(Palette.Gold with { A = 0.8f }, 1040f).Offset(0f, -20f));
        var wheel = stage.Add(Kit.Icon(Art.Wheel(SliceTones), Diameter).Offset(0f, -20f)).Rect;
        wheel.Attach(new EntryScaleOutback { Delay = 0.05f });
        stage.Add(Kit.Icon(Art.Knob(Tone.Main), 150f).Offset(0f, -20f)).Add(Kit.Icon(Icons.ExperienceStar, 100f));
        stage.Add(Kit.Shape(Art.WheelPointer).At(Align.Top, y: 6f));

        var foot = popup.Add(Kit.Box(Kit.ContentWidth, 200f));
        // Both spin buttons take the same place, so the screen receives both and one can stand in
        // for the other.
        var free = foot.Add(Kit.Button("Free spin", Tone.Main).At(Align.Top));
        var again = foot.Add(Kit.Button("Spin again", Tone.Confirm).At(Align.Top));
        popup.Attach(new TapGuard());

        // The ease climbs by 0.45, 0.30, 0.165, 0.07 and 0.015 over five equal steps, so the spin
        // slows towards its end. Prizes are children of the wheel and turn with it, while FX
        // belongs to the stage and stays near the top. A prize's place in Rewards is also its
        // place on the wheel, so the catalogue's order matters.
        var screen = popup.Attach(
            new FortuneWheelScreen
            {
                Wheel = wheel,
                CustomEase = new((0f, 0f), (0.2f, 0.45f), (0.4f, 0.75f), (0.6f, 0.915f), (0.8f, 0.985f), (1f, 1f)),
                Rewards = [.. StoreCatalog.Wheel.Select((slice, index) => wheel.Add(Slice(slice, index)))],
                FreeSpinButton = free.Node,
                RVButton = again,
                ButtonAnim = again.Attach(new DoPunchRotation { Strength = new(0f, 0f, 5f), Delay = 1f }),
                NextRollText = foot.Add(Kit.Label().Tinted(Palette.Muted).Dock(Align.Bottom, 50f)),
                CloseButton = popup.Close.Node,
                FX = stage.Add(Kit.Box(0f, 0f).Offset(0f, PrizeRadius)).Add(InterfaceEffects.SparkleBurst.Idle()),
            }
        );
        free.OnClick(screen.OnSpinClicked);
        again.OnClick(screen.OnRVClicked);
        popup.Close.OnClick(screen.Hide);
        return screen;
    }

    public static FortuneWheelButton MenuButton()
    {
        var (button, badge) = SideButton.Build("Wheel", Icons.Wheel, Tone.Rare);
        button.OnClick(UIEvents.ShowFortuneWheelPopup);
        return button.Attach(new FortuneWheelButton { Notification = badge });
    }

    /// <summary>The slices go clockwise from the top, and the wheel turns against them.</summary>
    private static FortuneWheelElement Slice(StoreCatalog.Slice slice, int index)
    {
        // Sine gives x and cosine gives y, which measures the angle clockwise from the top. Index
        // 0 lands at (0, 226), and a slice at 90 degrees would land at (226, 0), on the right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(index * FortuneWheelScreen.WedgeAngle));
        var root = Kit.Box(200f, 220f, "Slice").Offset(sin * PrizeRadius, cos * PrizeRadius);
        root.Attach(new KeepRotation());
        return root.Attach(
            new FortuneWheelElement
            {
                ChestIcon = root.Add(Kit.Icon(null, 168f).Offset(0f, 16f)),
                QuantityText = root.Add(Kit.Label("", TextSize.Large).Dock(Align.Bottom, 64f)),
                CoinIcon = Icons.CoinsMedium,
                GemIcon = Icons.GemsSmall,
                FreePrize = slice.Free,
                RVPrize = slice.Second,
                Weight = slice.Weight,
            }
        );
    }
}
