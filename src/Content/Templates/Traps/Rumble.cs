using Tovra.Content.Sounds;
using Tovra.Game.Core.Audio;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Traps;

/// <summary>Sounds a crash when its node is shown.</summary>
internal sealed class Rumble : Component
{
    protected override void OnFirstFrame() => GameSounds.Play(ImpactSounds.GateBlow, 1f);
}
