/*
 * Paints its node's image in the first theme's main colour.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Game.Core.SettingsPopup;

public sealed class MainSettingsColor : SettingsColor
{
    protected override Color ColorOf(SettingsThemeData theme) => theme.MainColor;
}
