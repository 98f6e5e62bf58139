using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Marks the node that a <see cref="SettingsHandler"/> on or below it shows and hides.</summary>
public sealed class ListSubElement : Component;
