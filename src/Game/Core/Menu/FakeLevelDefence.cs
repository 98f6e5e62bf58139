using Tovra.Game.Core.Configuration;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Menu;

/// <summary>A fixed level number, which may differ between the game with the defense layout and the one without.</summary>
public sealed class FakeLevelDefence : Component
{
    public required Label Text { get; init; }
    public required int WithoutDefenceLevel { get; init; }
    public required int WithDefenceLevel { get; init; }

    protected override void OnCreate() =>
        Text.Text = $"{(RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled ? WithDefenceLevel : WithoutDefenceLevel)}";
}
