/*
 * Draws one selectable row whose label text is also its identity, since PellixMenu finds a row by
 * AbTestName. SetButton fills the row and leaves it unselected. A click reports the name to the
 * menu, which unmarks the previous row, and then marks this one.
 */
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Menus;

/// <summary>One cohort's row.</summary>
public sealed class ElementButtonSelection : Component
{
    private PellixMenu? _pellixMenu;
    private Color _mainColor;

    public required Label ButtonText { get; init; }
    public required Image ButtonOutline { get; init; }
    public required Image InnerCircle { get; init; }

    public string AbTestName => ButtonText.Text;

    public void SetButton(string name, PellixMenu menu, Color color)
    {
        (ButtonText.Text, _pellixMenu) = (name, menu);
        InnerCircle.Color = _mainColor = color;
        UnSelectIt();
    }

    public void SelectIt() => Mark(selected: true);

    public void UnSelectIt() => Mark(selected: false);

    public void OnClickEffect()
    {
        _pellixMenu?.OnButtonPressed(AbTestName);
        SelectIt();
    }

    private void Mark(bool selected)
    {
        InnerCircle.Enabled = selected;
        // The outline and text switch between the row's colour and white, while the circle keeps
        // its colour and is only shown or hidden.
        ButtonOutline.Color = ButtonText.Color = selected ? _mainColor : Color.White;
    }
}
