using Tovra.Platform.Graphics;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>The two colours of the settings' rows.</summary>
public sealed record SettingsThemeData(Color MainColor, Color SecondaryColor);
