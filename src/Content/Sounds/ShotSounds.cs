using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Audio;
using static Tovra.Content.Sounds.Synthesis.Instruments;
using static Tovra.Content.Sounds.Synthesis.Oscillators;

namespace Tovra.Content.Sounds;

/// <summary>The shot of each weapon. Weapons play them at a quarter volume, so they are dense and at full scale.</summary>
public static class ShotSounds
{
    /// <summary>The latch, the string, and the bolt leaving.</summary>
    public static readonly AudioClip Crossbow = Track.Clip(
        nameof(Crossbow),
        0.28f,
        track =>
            track
                .Add(Wood(0.05f, 820f), 0.5f)
                .Add(Pluck(0.22f, 165f), at: 0.008f)
                .Add(Whoosh(0.2f, 3200f, 1200f), 0.5f)
                .Thicken(1.5f)
    );

    /// <summary>A heavier string, and a burning fuse.</summary>
    public static readonly AudioClip ExplosiveBow = Track.Clip(
        nameof(ExplosiveBow),
        0.45f,
        track =>
            track
                .Add(Pluck(0.3f, 98f))
                .Add(Drum(0.15f, 110f), 0.5f)
                .Add(Whoosh(0.35f, 700f, 1900f), 0.5f)
                .Add(Crackle(0.4f, 260f).BandPass(3500f, 2400f).Fade(0.05f, 0.3f), 0.35f)
                .Thicken(1.5f)
    );

    /// <summary>Short and dry, because it is heard ten times a second.</summary>
    public static readonly AudioClip Gatling = Track.Clip(
        nameof(Gatling),
        0.13f,
        track =>
            track
                .Add(Drum(0.1f, 150f))
                .Add(Noise(0.07f).BandPass(2000f, 900f, 1.2f).Struck(), 0.8f)
                .Add(Wood(0.03f, 1250f), 0.2f, at: 0.045f),
        peak: 0.75f
    );

    public static readonly AudioClip HandCannon = Track.Clip(
        nameof(HandCannon),
        0.7f,
        track =>
            track.Add(Drum(0.4f, 62f)).Add(Noise(0.5f).LowPass(3000f, 180f).Struck(), 1.2f).Thicken(2.2f).Hall(0.25f)
    );

    /// <summary>A long shaft pushing the air aside.</summary>
    public static readonly AudioClip Spear = Track.Clip(
        nameof(Spear),
        0.42f,
        track => track.Add(Wood(0.1f, 210f), 0.6f).Add(Whoosh(0.38f, 1700f, 380f).Flutter(24f, 0.35f)).Thicken(1.6f),
        peak: 0.68f
    );

    /// <summary>A taut string let go, and a whistle that falls away.</summary>
    public static readonly AudioClip ChargedBow = Track.Clip(
        nameof(ChargedBow),
        0.55f,
        track =>
            track
                .Add(Pluck(0.42f, 123f))
                .Add(Drum(0.14f, 90f), 0.5f)
                .Add(Glide(0.35f, 2100f, 850f).Struck(0.02f), 0.2f)
                .Add(Whoosh(0.32f, 3600f, 900f), 0.6f)
                .Thicken(1.6f)
                .Hall(0.15f)
    );

    public static readonly AudioClip Wand = Track.Clip(
        nameof(Wand),
        0.7f,
        track =>
            track
                .Add(Glide(0.35f, 330f, 990f, wobble: 0.04f, wobbleHertz: 28f).Struck(0.02f))
                .Play(Chime, "D6 A6 D7", 0.3f, gap: 0.04f, gain: 0.25f, at: 0.04f)
                .Add(Whoosh(0.3f, 900f, 3600f), 0.3f)
                .Hall(0.4f)
    );
}
