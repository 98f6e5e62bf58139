namespace Tovra.Content.Screens.Rewards;

internal static class WheelPopup
{
    private const int Diameter = 720;
    private const float PrizeRadius = 218f;

    private static readonly Tone[] SliceTones = [Tone.Neutral, Tone.Epic, Tone.Confirm, Tone.Danger, Tone.Main];

    public static FortuneWheelScreen Build()
    {
        var popup = Kit.Popup("Fortune wheel", closable: true, Tone.Epic);
        var stage = popup.Add(Kit.Box(Diameter, Diameter + 40f));
        var wheel = stage.Add(Kit.Icon(Art.Wheel(SliceTones), Diameter).Offset(0f, -20f)).Rect;
        var pointer = stage.Add(Kit.Icon(Icons.Arrow, 110f).At(Align.Top, y: 14f));
        pointer.Node.LocalEulerAngles = new Vector3(0f, 0f, -90f);

        var foot = popup.Add(Kit.Box(Kit.ContentWidth, 200f));
        var free = foot.Add(Kit.Button("Free spin", Tone.Main).At(Align.Top));
        var again = foot.Add(Kit.Button("Spin again", Tone.Confirm).At(Align.Top));
        popup.Attach(new TapGuard());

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
        var degrees = index * FortuneWheelScreen.WedgeAngle;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var root = Kit.Box(200f, 220f, "Slice").Offset(sin * PrizeRadius, cos * PrizeRadius);
        root.LocalEulerAngles = new Vector3(0f, 0f, -degrees);
        return root.Attach(
            new FortuneWheelElement
            {
                ChestIcon = root.Add(Kit.Icon(null, 150f).Offset(0f, 14f)),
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
