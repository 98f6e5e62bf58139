namespace Tovra.Platform.Storage;

/// <summary>The text of a configuration file, and the name that messages and menus know it by.</summary>
public sealed record ConfigFile(string Name, string Text);
