/*
 * Checks the sample data of the content's clips without starting a game. Reflection gathers the
 * clips into a table by name, from which the mono ones are tested as effects, while the two themes
 * are named outright. Both tests get their samples through SamplesOf, which scales 16-bit values
 * to roughly -1 to 1.
 */
using Tovra.Content.Sounds;
using Tovra.Content.Sounds.Music;
using Tovra.Platform.Audio;

namespace Tovra.Game.Tests.Audio;

public sealed class ClipTests
{
    /// <summary>
    /// Two clips of the same name make ToDictionary throw, so names must be unique across the
    /// assembly.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips = typeof(ShotSounds)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetFields())
        .Where(field => field.IsStatic && field.FieldType == typeof(AudioClip))
        .Select(field => field.GetValue(null))
        .OfType<AudioClip>()
        .ToDictionary(clip => clip.Name);

    public static TheoryData<string> Effects => [.. Clips.Keys.Where(name => Clips[name].Channels == 1)];

    public static TheoryData<string> Themes => [MenuTheme.Clip.Name, BattleTheme.Clip.Name];

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task An_effect_is_audible_and_unclipped_and_has_no_click_at_either_end(string name)
    {
        var samples = await SamplesOf(name);

        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.96f);
        Assert.All([.. samples[..2], .. samples[^2..]], sample => Assert.Equal(0f, sample, 0.002f));
        Assert.Equal(0f, samples.Average(), 0.02f);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public async Task A_theme_fills_a_minute_at_an_even_level_and_loops_without_a_seam(string name)
    {
        var samples = await SamplesOf(name);
        // Left and right samples alternate, so 4 * SampleRate values are two seconds of stereo.
        var levels = samples.Chunk(4 * AudioClip.SampleRate).Select(Level).ToList();
        // The last 200 values followed by the first 200 hold 200 left samples, so steps[99] is the
        // step from the clip's end back to its start.
        float[] left = [.. samples[^200..].Concat(samples[..200]).Where((_, index) => index % 2 == 0)];
        var steps = left.Zip(left.Skip(1), (from, to) => Math.Abs(to - from)).ToList();

        Assert.True(Clips[name].Length >= 60f);
        Assert.InRange(levels.Max() / levels.Min(), 1f, 2.5f);
        Assert.True(steps[99] <= steps.Where((_, index) => index != 99).Max(), "The loop point is a jump.");
    }

    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static async Task<float[]> SamplesOf(string name) =>
        Array.ConvertAll(await Clips[name].Load(), sample => sample / (float)short.MaxValue);
}
