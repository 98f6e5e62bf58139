using Tovra.Platform.Storage;

namespace Tovra.Desktop.Hosting;

/// <summary>What the player chose on the command line, checked.</summary>
internal sealed record LaunchOptions(string DataFolder, ConfigFile? Config);
