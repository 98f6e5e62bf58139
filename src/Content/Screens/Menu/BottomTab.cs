using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Menu;
using Tovra.Platform.Graphics;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Content.Screens.Menu;

/// <summary>A tab of the bottom bar: a picture over a name, both of which grow while its page shows.</summary>
internal sealed record BottomTab(ScrollMenus Menu, Button Button, Image Icon, Label Text, DoShake Rattle)
    : Piece(Button.Rect)
{
    private const float RestingY = 22f;
    private const float Rise = 24f;
    private const float HintSeconds = 2.5f;

    public static BottomTab Build(ScrollMenus menu, string name, Sprite picture)
    {
        var button = new RectNode($"{menu} tab").Attach(new Button());
        var stand = button.Add(Kit.Box(0f, 0f, "Stand"));
        var icon = stand.Add(Kit.Icon(picture, 108f));
        var text = button.Add(Kit.Label(name, TextSize.Small).Dock(Align.Bottom, 48f, inset: 18f, margin: 8f));

        button.Attach(
            new NavigationButton
            {
                Menu = menu,
                SelectAnims =
                [
                    new(t => stand.SetScale(1f + 0.42f * t), 0.3f, Ease.OutBack),
                    new(t => stand.AnchoredPosition = new Vector2(0f, RestingY + Rise * t), 0.2f, Ease.OutQuad),
                    new(t => text.Node.SetScale(1f + 0.3f * t), 0.2f, Ease.OutQuad),
                    new(t => text.Color = Color.Lerp(Palette.Muted, Color.White, t), 0.2f, Ease.Linear),
                ],
            }
        );
        var rattle = icon.Attach(
            new DoShake
            {
                PlayOnEnable = false,
                Delay = 0f,
                Strength = new Vector3(16f, 0f, 0f),
            }
        );
        return new BottomTab(menu, button, icon, text, rattle);
    }

    /// <summary>Answers a tap that leads nowhere.</summary>
    public void Refuse()
    {
        Rattle.Shake();
        AudioManager.Instance?.Play(SoundNames.LightClick);
    }

    /// <summary>Adds the button that takes the taps while the tab is locked, and answers them with the hint.</summary>
    public Button CoverWith(KitCaption hint)
    {
        var cover = Add(new RectNode($"{Menu} lock").Stretch()).Attach(new Button());
        cover.Add(hint.Hidden()).At(Align.Top, y: hint.Rect.Size.Y + 24f);
        KeepOnScreen(hint);
        hint.Attach(new PopIn());
        hint.Attach(new AutoHider { Duration = HintSeconds });
        return cover.OnClick(Refuse).OnClick(hint.Node.Reactivate);
    }

    /// <summary>Slides the hint of a tab at the left edge inward, and leaves its tail over the tab.</summary>
    private void KeepOnScreen(KitCaption hint)
    {
        var shift = MathF.Max(0f, hint.Rect.Size.X / 2f + 16f - Rect.AnchoredPosition.X);
        hint.Offset(shift, 0f);
        hint.Node.Children[0].Offset(-shift, 0f);
    }
}
