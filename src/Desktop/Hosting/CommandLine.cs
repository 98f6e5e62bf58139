/*
 * Turns the arguments into checked launch options and passes them to the callback that plays the
 * game. Parse errors, an unusable data folder and a bad configuration file each end in a told
 * reason and the BadInput code, without the callback being run.
 */
using System.CommandLine;
using Tovra.Desktop.Windowing;
using Tovra.Game.Core.Configuration;
using Tovra.Platform.Storage;

namespace Tovra.Desktop.Hosting;

/// <summary>Reads the program's options, and answers for those that are wrong.</summary>
internal static class CommandLine
{
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder that holds the save.",
        HelpName = "DIR",
        DefaultValueFactory = _ => UserDataFolder(),
    };

    private static readonly Option<string> Config = new("--config")
    {
        Description = "A JSON file that overrides the built-in configuration, such as config/all-features.json.",
        HelpName = "FILE",
    };

    public static ExitCode Run(string[] arguments, Func<LaunchOptions, ExitCode> play)
    {
        var command = new RootCommand($"{GameWindow.Title}: hold to fire, drag to aim.") { DataFolder, Config };
        command.SetAction(parsed => (int)CheckAndPlay(parsed, play));

        var result = command.Parse(arguments);
        // Only the first parse error is told. With the default handler off, an exception from play
        // leaves this method instead of being turned into an exit code by the library.
        return result.Errors is [var error, ..]
            ? Refuse($"{error.Message} The options are listed by --help.")
            : (ExitCode)result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static ExitCode CheckAndPlay(ParseResult parsed, Func<LaunchOptions, ExitCode> play)
    {
        var folder = parsed.GetRequiredValue(DataFolder);
        // A folder that does not exist yet passes; only a blank path or one that names a file is
        // refused.
        if (string.IsNullOrWhiteSpace(folder) || File.Exists(folder))
            return Refuse($"{DataFolder.Name}: \"{folder}\" is not a folder.");

        ConfigFile? config;
        try
        {
            config = parsed.GetValue(Config) is { } path ? ConfigReader.Read(path) : null;
        }
        catch (ConfigException exception)
        {
            return Refuse(exception.Message);
        }
        // Stands outside the try, so a ConfigException thrown during play is not taken for a bad
        // option.
        return play(new LaunchOptions(Path.GetFullPath(folder), config));
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder is missing; otherwise an empty result
    /// would leave a path relative to the working folder.
    /// </summary>
    private static string UserDataFolder() =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "TovraDefense"
        );

    private static ExitCode Refuse(string reason)
    {
        Complaint.Tell(reason);
        return ExitCode.BadInput;
    }
}
