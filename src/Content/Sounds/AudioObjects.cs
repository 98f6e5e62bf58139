/*
 * Builds two node trees, one for sound effects and one for music, and returns the manager attached
 * to each root. Effects pairs sound names with clips and volumes, and wires two feedback players
 * that stand outside that table. Music puts two looping sources on mixer groups of their own,
 * silences both groups, then hands the manager the snapshots that raise one theme while silencing
 * the other. No state is kept here, so each call builds a new tree.
 */
using Tovra.Content.Sounds.Music;
using Tovra.Game.Core.Audio;
using Tovra.Platform.Audio;
using Tovra.Platform.Devices;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Sounds;

/// <summary>The objects of the first scene that make the game's sound.</summary>
internal static class AudioObjects
{
    /// <summary>The sound table and the feedback players. The charged bow takes its own from the first child.</summary>
    public static AudioManager Effects()
    {
        var root = new Node("Audio");
        root.Attach(new OnButtonClickedEvent());
        // Must be added before the gate blow to stay the root's first child. The lambda looks its
        // clip up only when the feedback runs, while the table below reads its clips as it is
        // built.
        var chargedBow = root.Add(
            Feedback("Charged bow", () => GameSounds.Play(ShotSounds.ChargedBow, 0.25f), Haptics.Light)
        );
        // Played at full volume because the recipe's own peak of 0.32 already sets how loud it is.
        var gateBlow = root.Add(Feedback("Gate blow", () => GameSounds.Play(ImpactSounds.GateBlow, 1f)));

        // The gate blow is first in this list but second among the children, so an index into one
        // order does not fit the other.
        return root.Attach(
            new AudioManager
            {
                Feedbacks = [gateBlow, chargedBow],
                Sounds =
                [
                    new(SoundNames.Click, InterfaceSounds.Click, 0.22f),
                    new(SoundNames.LightClick, InterfaceSounds.LightClick, 0.15f),
                    new(SoundNames.OnDockClick, InterfaceSounds.DockClick, 0.22f),
                    new(SoundNames.Collect, InterfaceSounds.Collect, 0.24f),
                    new(SoundNames.Purchase, InterfaceSounds.Purchase, 0.26f),
                    new(SoundNames.ChestOpen, InterfaceSounds.ChestOpen, 0.32f),
                    new(SoundNames.ChestCardOpen, InterfaceSounds.ChestCardOpen, 0.2f),
                    new(SoundNames.Win, InterfaceSounds.Win, 0.44f),
                    new(SoundNames.NewArmy, FieldSounds.NewArmy, 0.36f),
                    new(SoundNames.DoorBreak, FieldSounds.DoorBreak, 0.42f),
                    new(SoundNames.Dragon, FieldSounds.Dragon, 0.4f),
                    new(SoundNames.BombExplosion, FieldSounds.BombExplosion, 0.34f),
                    new(SoundNames.SpringBounce, FieldSounds.SpringBounce, 0.2f),
                    new(SoundNames.LightningExplosion, FieldSounds.LightningExplosion, 0.38f),
                    new(SoundNames.TeslaAttack, FieldSounds.TeslaAttack, 0.22f),
                    new(SoundNames.ObstacleSpawn, FieldSounds.ObstacleSpawn, 0.24f),
                    new(SoundNames.OnStunHit, FieldSounds.StunHit, 0.05f),
                    new(SoundNames.OnFireHit, FieldSounds.FireHit, 0.05f),
                    new(SoundNames.OnFreezeHit, FieldSounds.FreezeHit, 0.05f),
                    new(SoundNames.OnThunderHit, FieldSounds.ThunderHit, 0.05f),
                ],
            }
        );
    }

    /// <summary>Both themes loop from the start, silent until the manager blends one of them in.</summary>
    public static MusicManager Music()
    {
        // The snapshots below set only the menu and battle groups, so the volume exposed here
        // stays apart from the blend between the themes.
        var music = new MixerGroup { ExposedAs = MusicManager.VolumeParameter };
        var (menu, battle) = (new MixerGroup(music), new MixerGroup(music));

        var root = new Node("Music");
        var mixer = root.Attach(new AudioMixer { Groups = [music, menu, battle] });
        // Zero seconds makes the silence immediate. It has to come before the sources are
        // attached, because they play as soon as they are enabled and both themes could otherwise
        // be heard at once.
        mixer.TransitionTo(new MixerSnapshot((menu, Decibels.Silence), (battle, Decibels.Silence)), seconds: 0f);
        root.Attach(Theme(MenuTheme.Clip, menu));
        root.Attach(Theme(BattleTheme.Clip, battle));

        // Snapshot levels are in decibels, so 0 means a theme at its unchanged level, not a silent
        // one.
        return root.Attach(
            new MusicManager
            {
                AudioMixer = mixer,
                MainMenuMusic = new MixerSnapshot((menu, 0f), (battle, Decibels.Silence)),
                InGameMusic = new MixerSnapshot((menu, Decibels.Silence), (battle, 0f)),
            }
        );
    }

    private static FeedbackPlayer Feedback(string name, params Action[] feedbacks) =>
        new Node(name).Attach(new FeedbackPlayer { Feedbacks = feedbacks });

    private static AudioSource Theme(AudioClip clip, MixerGroup group) =>
        new()
        {
            Clip = clip,
            Group = group,
            Loop = true,
            PlayOnEnable = true,
        };
}
