/*
 * Runs one session from checks to shutdown. The data, font and labels are checked first, then the
 * data folder is opened, and only then are the window, sound and engine made and the loop run.
 * Each expected failure on the way is told to the player and becomes an exit code.
 */
using SDL;
using Tovra.Content;
using Tovra.Content.Sprites;
using Tovra.Desktop.Audio;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Desktop.Windowing;
using Tovra.Platform;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Desktop.Hosting;

/// <summary>Puts the game together from this computer's services, and plays it until its window is closed.</summary>
internal static class DesktopGame
{
    public static ExitCode Play(LaunchOptions options)
    {
        // The labels are measured only once the data and the font file have passed, since that
        // check loads the font and reads the data.
        if ((StartUpCheck.Find(TovraGame.DataFaults, GameFont.Path) ?? StartUpCheck.Labels()) is { } refusal)
        {
            Complaint.Tell(refusal.Reason);
            return refusal.Code;
        }

        if (!FolderStorage.TryOpen(options.DataFolder, out var storage))
            return Refuse($"{GameWindow.Title} is already running on the data folder {options.DataFolder}.");

        // Storage encloses the whole session, so it is still open when the engine quits and is
        // disposed.
        using (storage)
        {
            try
            {
                PlayInWindow(storage, options.Config);
                return ExitCode.Success;
            }
            catch (NoWindowException exception)
            {
                return Refuse(exception.Message);
            }
        }
    }

    private static void PlayInWindow(IStorage storage, ConfigFile? config)
    {
        // Started before the window opens, so that compiling overlaps with the rest of the
        // start-up.
        CodeWarmUp.Start();
        using var window = GameWindow.Open();
        using var sound = new SoundDevice();
        // Declared last and so disposed first, while the sound output and the window that it was
        // given still exist.
        using var engine = TovraGame.Launch(
            new Host
            {
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Log = WriteLog,
                Storage = storage,
                Config = config,
                Presets = ConfigPresets.Read(),
                Audio = sound.Output,
                Display = new WindowDisplay(window),
                OpenWebPage = OpenWebPage,
                ReadSetting = Environment.GetEnvironmentVariable,
            }
        );

        // Not awaited, so the first frame does not wait for the icon.
        WindowIcon.Set(window, Icons.Castle).Forget();
        try
        {
            new GameLoop(window, engine).RunUntilClosed();
        }
        finally
        {
            // Even a fault in drawing must not cost the player their progress.
            engine.Quit();
        }
    }

    private static void OpenWebPage(Uri page)
    {
        if (!SDL3.SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"No browser opened {page}: {SDL3.SDL_GetError()}");
    }

    private static void WriteLog(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    private static ExitCode Refuse(string reason)
    {
        Complaint.Tell(reason);
        return ExitCode.CannotRun;
    }
}
