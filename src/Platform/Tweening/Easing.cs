/*
 * Computes tween curves from a few base formulas. Evaluate answers both ends itself, then gives t
 * to a base curve directly, through Out, which turns it half round, or through InOut, which joins
 * both halves. The bases ease in, except Bounce, which eases out, so InBounce is the one that goes
 * through Out.
 */
namespace Tovra.Platform.Tweening;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The progress at <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0f => 0f,
            _ when t >= 1f => 1f,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Out(Bounce, t),
            Ease.OutBounce => Bounce(t),
            Ease.InOutBounce => InOut(static x => Out(Bounce, x), t),
            _ => t,
        };

    /// <summary>
    /// Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> curve, float t) => 1f - curve(1f - t);

    /// <summary>
    /// The halves meet at 0.5 because each base curve is 1 at 1. Quad at 0.75 gives 1 - 0.25 / 2 =
    /// 0.875.
    /// </summary>
    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2f * t) / 2f : 1f - curve(2f - 2f * t) / 2f;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    /// <summary>
    /// At 0 this is 2 to the power -10, about 0.001, so the exact 0 comes from Evaluate.
    /// </summary>
    private static float Expo(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>
    /// Negative until t is about 0.63 (1.70158 / 2.70158), so progress can leave the range 0 to 1.
    /// </summary>
    private static float Back(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    /// <summary>
    /// Swings to both sides of 0 while Expo widens the swing; the cosine is 1 at t = 1.
    /// </summary>
    private static float Elastic(float t) => Expo(t) * MathF.Cos((1f - t) * MathF.Tau / 0.3f);

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Each arm is a parabola that reaches 1 where the next begins: at x = 2, 1 - 1/4 + 0.5 *
        // 0.5 and 1 - 1/16 + 0.25 * 0.25 are both 1.
        var (peakAt, height) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - height + Quad(x - peakAt);
    }
}
