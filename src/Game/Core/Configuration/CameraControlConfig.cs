namespace Tovra.Game.Core.Configuration;

/// <summary>How the aim camera turns.</summary>
public sealed class CameraControlConfig
{
    /// <summary>The camera turns when the crosshair nears the screen's edge.</summary>
    public bool IsEnabled { get; init; }

    /// <summary>The camera turns toward an incoming wave by itself.</summary>
    public bool AutoTurn { get; init; }
}
