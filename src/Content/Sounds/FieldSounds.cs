/*
 * Holds the field's sounds as static clips, each created once and shared by whoever plays it. A
 * recipe gives Track.Clip a name, a length in seconds and a callback that layers waveforms on a
 * track. Oscillators and instruments supply the raw waves, filters and fades shape each one, and
 * Add or Play places it with its own gain and start time. Each layer's start plus its length falls
 * inside the clip's length, and the spare time is left for the hall where there is one. How loud a
 * clip is in the game is set by its row in the AudioObjects table.
 */
using Tovra.Content.Sounds.Synthesis;
using Tovra.Platform.Audio;
using static Tovra.Content.Sounds.Synthesis.Instruments;
using static Tovra.Content.Sounds.Synthesis.Oscillators;

namespace Tovra.Content.Sounds;

/// <summary>The recipes for the field: the enemy's horn, the traps and the elements.</summary>
internal static class FieldSounds
{
    /// <summary>
    /// Notes given without a gap sound together, and a gap is the time from one note's start to the
    /// next. The drum therefore strikes at 0 and 0.28 seconds, the second time exactly under the
    /// larger horn chord. Moving that chord means changing the drum's gap too.
    /// </summary>
    public static readonly AudioClip NewArmy = Track.Clip(
        nameof(NewArmy),
        2f,
        track =>
            track
                .Play(Horn, "A2 A3", 0.24f, gain: 0.5f)
                .Play(Horn, "D3 A3 D4", 0.9f, gain: 0.42f, at: 0.28f)
                .Play(Drum, "D2 D2", 0.5f, gap: 0.28f)
                .Hall(0.5f)
    );

    /// <summary>The oak gives way, and its planks come down one after another.</summary>
    public static readonly AudioClip DoorBreak = Track.Clip(
        nameof(DoorBreak),
        1.8f,
        track =>
            track
                .Add(Blast(0.8f, 52f))
                .Add(Crackle(0.5f, 500f).BandPass(1700f, 700f).Struck(), 0.8f)
                .Add(Wood(0.2f, 190f), 0.45f, at: 0.8f)
                .Add(Wood(0.2f, 150f), 0.5f, at: 0.97f)
                .Add(Wood(0.16f, 230f), 0.3f, at: 1.2f)
                .Hall(0.25f)
    );

    /// <summary>A roar, then the rush of fire going off into the distance.</summary>
    public static readonly AudioClip Dragon = Track.Clip(
        nameof(Dragon),
        6f,
        track =>
            track
                .Add(Glide(1.3f, 190f, 85f, wobble: 0.12f, wobbleHertz: 31f).Thicken(5f).Fade(0.12f, 0.7f), 0.6f)
                .Add(Noise(1.3f).BandPass(900f, 380f).Flutter(29f, 0.7f).Fade(0.1f, 0.8f), 0.8f)
                .Add(Noise(4.8f).LowPass(1100f, 350f).Flutter(9f, 0.3f).Fade(0.3f, 3f), 0.7f, at: 0.9f)
                .Add(Crackle(4.6f, 110f).BandPass(2600f, 1400f).Fade(0.3f, 3f), 0.25f, at: 1f)
                .Hall(0.3f)
    );

    /// <summary>
    /// The debris starts 0.1 seconds into the blast and is over at 0.8, before the blast ends at
    /// 0.95. The remaining 0.15 seconds are for the hall.
    /// </summary>
    public static readonly AudioClip BombExplosion = Track.Clip(
        nameof(BombExplosion),
        1.1f,
        track =>
            track
                .Add(Blast(0.95f, 56f))
                .Add(Crackle(0.7f, 90f).BandPass(1900f, 900f).Fade(0.05f, 0.6f), 0.25f, at: 0.1f)
                .Hall(0.2f)
    );

    /// <summary>
    /// A short knock starts the spring, whose pitch climbs from 130 to 400 hertz. At 19 wobbles a
    /// second it swings about 11 times in its 0.58 seconds, so a change of length also changes the
    /// number of swings.
    /// </summary>
    public static readonly AudioClip SpringBounce = Track.Clip(
        nameof(SpringBounce),
        0.6f,
        track =>
            track
                .Add(Wood(0.07f, 260f), 0.7f)
                .Add(Glide(0.58f, 130f, 400f, wobble: 0.16f, wobbleHertz: 19f).Thicken(1.8f).Struck(0.006f))
    );

    /// <summary>The crack, then the thunder rolling off.</summary>
    public static readonly AudioClip LightningExplosion = Track.Clip(
        nameof(LightningExplosion),
        1.5f,
        track =>
            track
                .Add(Crackle(0.3f, 1800f).BandPass(3600f, 1100f, 1f).Struck())
                .Add(Blast(0.5f, 66f), 0.6f, at: 0.02f)
                .Add(Noise(1.3f).LowPass(420f, 110f).Flutter(7f, 0.5f).Fade(0.1f, 1.1f), 0.6f, at: 0.08f)
                .Hall(0.3f)
    );

    /// <summary>
    /// The falling glide marks the start and is gone after 0.15 seconds, while the arc goes on to
    /// 0.36.
    /// </summary>
    public static readonly AudioClip TeslaAttack = Track.Clip(
        nameof(TeslaAttack),
        0.4f,
        track => track.Add(Arc(0.36f, 110f)).Add(Glide(0.15f, 1900f, 420f).Struck(), 0.4f)
    );

    /// <summary>
    /// The drum and the noise both enter at 0.05 seconds, halfway through the rising glide, so the
    /// rise seems to end in a landing. Keep their two start times equal.
    /// </summary>
    public static readonly AudioClip ObstacleSpawn = Track.Clip(
        nameof(ObstacleSpawn),
        0.3f,
        track =>
            track
                .Add(Glide(0.1f, 240f, 620f).Struck(0.004f), 0.7f)
                .Add(Drum(0.18f, 100f), at: 0.05f)
                .Add(Noise(0.22f).LowPass(1300f, 400f).Struck(0.02f), 0.35f, at: 0.05f)
    );

    // Enemies play the four element hits at a twentieth of full volume. To carry, they are held and sit above the music.

    public static readonly AudioClip StunHit = Track.Clip(
        nameof(StunHit),
        0.45f,
        track =>
            track
                .Add(Wood(0.09f, 560f))
                .Add(Glide(0.42f, 1750f, 1300f, wobble: 0.09f, wobbleHertz: 13f).Fade(0.02f, 0.3f), 0.8f)
    );

    /// <summary>
    /// The noise band rises from 600 to 2000 hertz, while the crackle's band falls from 3200 to
    /// 2400. Thicken is called on the track after both layers, not on one waveform as in Dragon.
    /// </summary>
    public static readonly AudioClip FireHit = Track.Clip(
        nameof(FireHit),
        0.5f,
        track =>
            track
                .Add(Noise(0.48f).BandPass(600f, 2000f, 1f).Fade(0.03f, 0.3f))
                .Add(Crackle(0.48f, 170f).BandPass(3200f, 2400f).Fade(0.01f, 0.2f), 0.8f)
                .Thicken(2f)
    );

    /// <summary>
    /// The chimes start 0.045 seconds apart, so the fifth begins at 0.18 and is held to 0.48, just
    /// inside the clip. Another note at this gap would be held to 0.525 and pass the end.
    /// </summary>
    public static readonly AudioClip FreezeHit = Track.Clip(
        nameof(FreezeHit),
        0.5f,
        track =>
            track
                .Play(Chime, "E7 A6 D7 G7 A6", 0.3f, gap: 0.045f)
                .Add(Crackle(0.25f, 700f).BandPass(5000f, 3600f).Struck(), 0.9f)
    );

    /// <summary>
    /// Uses the same Arc as TeslaAttack, but pitched at 150 instead of 110 and thickened, which
    /// keeps the two apart.
    /// </summary>
    public static readonly AudioClip ThunderHit = Track.Clip(
        nameof(ThunderHit),
        0.35f,
        track => track.Add(Arc(0.33f, 150f)).Thicken(3f)
    );
}
