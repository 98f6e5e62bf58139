/*
 * Builds the sounds of things landing as shared static clips, each from a Track.Clip recipe that
 * layers drums, wood, filtered noise and chimes. The gains inside a recipe balance its layers
 * against each other, while the peak decides how loud the clip is, from 0.18 for the bolt to 0.36
 * for the big explosion. To change loudness, change the peak and leave the gains alone.
 */
using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Audio;
using static Tovra.Content.Sounds.Synthesis.Instruments;
using static Tovra.Content.Sounds.Synthesis.Oscillators;

namespace Tovra.Content.Sounds;

/// <summary>What a projectile or a blow sounds like when it lands. These play at full volume, so each sets its own peak.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// All three layers begin together and the longest lasts 0.11 seconds, so the thud is over
    /// quickly when bolts land close together.
    /// </summary>
    public static readonly AudioClip BoltThud = Track.Clip(
        nameof(BoltThud),
        0.14f,
        track =>
            track
                .Add(Drum(0.11f, 135f))
                .Add(Wood(0.06f, 430f), 0.5f)
                .Add(Noise(0.04f).BandPass(1800f, 900f).Struck(), 0.5f),
        peak: 0.18f
    );

    public static readonly AudioClip SmallExplosion = Track.Clip(
        nameof(SmallExplosion),
        0.65f,
        track => track.Add(Blast(0.55f, 72f)).Hall(0.15f),
        peak: 0.24f
    );

    /// <summary>
    /// The crackle runs from 0.15 to 1.05 seconds, inside the 1.2 seconds of the blast, which
    /// leaves 0.2 for the hall.
    /// </summary>
    public static readonly AudioClip BigExplosion = Track.Clip(
        nameof(BigExplosion),
        1.4f,
        track =>
            track
                .Add(Blast(1.2f, 48f))
                .Add(Crackle(0.9f, 70f).BandPass(1500f, 700f).Fade(0.1f, 0.7f), 0.22f, at: 0.15f)
                .Hall(0.25f),
        peak: 0.36f
    );

    /// <summary>
    /// The four chimes start 0.035 seconds apart and are held for 0.35, so they all overlap. Their
    /// gains can add up to 0.68, which is why each is as low as 0.17.
    /// </summary>
    public static readonly AudioClip MagicBlast = Track.Clip(
        nameof(MagicBlast),
        0.9f,
        track =>
            track
                .Add(Glide(0.45f, 420f, 75f, wobble: 0.06f, wobbleHertz: 33f).Struck(0.005f))
                .Add(Noise(0.4f).BandPass(2800f, 500f).Struck(0.005f), 0.7f)
                .Play(Chime, "A6 F6 D6 A5", 0.35f, gap: 0.035f, gain: 0.17f)
                .Hall(0.4f),
        peak: 0.24f
    );

    /// <summary>Oak taking a blow, and its iron bands rattling.</summary>
    public static readonly AudioClip GateBlow = Track.Clip(
        nameof(GateBlow),
        0.42f,
        track =>
            track
                .Add(Drum(0.26f, 70f))
                .Add(Wood(0.2f, 172f), 0.9f)
                .Add(Noise(0.08f).BandPass(1300f, 600f).Struck(), 0.6f)
                .Add(Wood(0.12f, 1130f).Flutter(38f, 0.8f), 0.14f, at: 0.03f)
                .Hall(0.2f),
        peak: 0.32f
    );
}
