using Tovra.Platform.Storage;

namespace Tovra.Game.Core.Configuration;

/// <summary>A configuration file that cannot be used. The message names the file and the field.</summary>
public sealed class ConfigException(ConfigFile file, string problem) : Exception($"{file.Name}: {problem}");
