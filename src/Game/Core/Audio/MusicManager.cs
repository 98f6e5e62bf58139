using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Audio;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Audio;

/// <summary>Blends between the menu's music and the battle's as the game goes, and mutes both when the player asks.</summary>
public sealed class MusicManager : SingletonMB<MusicManager>
{
    /// <summary>The mixer's parameter for the level of all music.</summary>
    public const string VolumeParameter = "MusicVolume";

    private const float BlendSeconds = 1f;

    public required AudioMixer AudioMixer { get; init; }

    public required MixerSnapshot InGameMusic { get; init; }

    public required MixerSnapshot MainMenuMusic { get; init; }

    /// <summary>Sets the level of all music, in decibels.</summary>
    public void SetMusicVolumeTo(float volume) => AudioMixer.SetParameter(VolumeParameter, volume);

    public void TransitionTo(MixerSnapshot snapshot) => AudioMixer.TransitionTo(snapshot, BlendSeconds);

    /// <summary>Blends to the battle's music in a level and in the tutorial, whose game state stays that of the menu.</summary>
    public void PlayMusicFor(bool inLevel) =>
        TransitionTo(inLevel || DataManager.CurrentLevel == DataManager.TutorialLevel ? InGameMusic : MainMenuMusic);

    protected override void OnCreate()
    {
        Node.SurviveSceneLoads();
        SetMusicVolumeTo(DataManager.Music ? 0f : Decibels.Silence);
        PlayMusicFor(inLevel: false);
        GameManager.OnGameStateChanged.Listen(
            this,
            (state, _) => PlayMusicFor(state is GameState.IN_GAME or GameState.IN_ONBOARDING)
        );
    }
}
