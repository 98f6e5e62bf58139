/*
 * Paints its node's image in the first theme's secondary colour.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Game.Core.SettingsPopup;

public sealed class SecondarySettingsColor : SettingsColor
{
    protected override Color ColorOf(SettingsThemeData theme) => theme.SecondaryColor;
}
