namespace Tovra.Desktop.Hosting;

internal enum ExitCode
{
    Success = 0,

    /// <summary>There is no display or no OpenGL 3.3, or another copy has the data folder.</summary>
    CannotRun = 1,

    /// <summary>An option, the configuration file or the game's own data or font is at fault.</summary>
    BadInput = 2,
}
