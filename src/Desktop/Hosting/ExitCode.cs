namespace Tovra.Desktop.Hosting;

public enum ExitCode
{
    Success = 0,

    /// <summary>There is no display or no OpenGL 3.3, or another copy has the data folder.</summary>
    CannotRun = 1,

    /// <summary>An option, the configuration file or the game's own data is at fault.</summary>
    BadInput = 2,
}
