/*
 * Runs a clock while the parent canvas is visible and turns it into the bar's fill and percentage;
 * no real loading progress is read.
 */
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.StartUp;

/// <summary>The loading overlay's bar: quick at first, then ever slower, and never full.</summary>
public sealed class FakeSliderProgress : Component
{
    private static readonly Curve AfterFirstSecond = new((1f, 0.75f), (10f, 0.95f), (40f, 0.99f));

    private float _progress;

    public required Image Fill { get; init; }
    public required Label Text { get; init; }
    public required CanvasGroup ParentCanvas { get; init; }

    protected override void OnUpdate()
    {
        if (ParentCanvas.Alpha <= 0f)
        {
            _progress = 0f;
            return;
        }

        _progress += Time.Delta;
        // Both pieces give 0.75 at one second, so the bar does not jump there. Half a second gives
        // 0.1875, shown as 18%.
        var shown = _progress <= 1f ? 0.75f * _progress * _progress : AfterFirstSecond.Evaluate(_progress);
        Fill.FillAmount = shown;
        Text.Text = $"Loading... {(int)(shown * 100f)}%";
    }
}
