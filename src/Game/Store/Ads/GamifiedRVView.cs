using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Ads;

/// <summary>A cursor that sweeps over five zones; stopping it multiplies the reward by the zone under it.</summary>
public sealed class GamifiedRVView : Component
{
    private const float SweepSeconds = 1f;

    private int _lastMultiplier;

    /// <summary>The multiplier of each zone, from left to right.</summary>
    public static IReadOnlyList<float> Multipliers { get; } = [1.1f, 1.5f, 2f, 1.5f, 1.1f];

    public required RectNode Cursor { get; init; }

    /// <summary>The label of each zone.</summary>
    public required IReadOnlyList<Label> MultiplierTexts { get; init; }

    /// <summary>How far the cursor goes to either side.</summary>
    public required int BarSize { get; init; }

    /// <summary>The four boundaries between the zones, ascending. Each belongs to the zone on its right.</summary>
    public required IReadOnlyList<int> MultiplierSizes { get; init; }

    /// <summary>Dresses a zone's label as being under the cursor, or not.</summary>
    public required Action<Label, bool> Highlight { get; init; }

    /// <summary>Raised with the multiplier that the player settled for.</summary>
    public Signal<float> OnClicked { get; } = new();

    /// <summary>The zone under the cursor.</summary>
    public int GetIndex()
    {
        var zone = 0;
        while (zone < MultiplierSizes.Count && Cursor.AnchoredPosition.X >= MultiplierSizes[zone])
            zone++;
        return zone;
    }

    public float GetValue() => Multipliers[GetIndex()];

    public void OnRvClick()
    {
        StopSweep();
        OnClicked.Raise(GetValue());
    }

    public void OnNoThanks() => OnClicked.Raise(1f);

    protected override void OnEnable()
    {
        _lastMultiplier = -1;
        Run(Sweep());
    }

    protected override void OnDisable() => StopSweep();

    protected override void OnLateUpdate()
    {
        if (GetIndex() == _lastMultiplier)
            return;

        _lastMultiplier = GetIndex();
        for (var zone = 0; zone < MultiplierTexts.Count; zone++)
            Highlight(MultiplierTexts[zone], zone == _lastMultiplier);
    }

    private void StopSweep()
    {
        StopAllRoutines();
        Cursor.KillTweens();
    }

    private IEnumerable<Wait> Sweep()
    {
        for (var direction = 1; ; direction = -direction)
        {
            var move = Cursor.TweenValue(
                () => Cursor.AnchoredPosition.X,
                MoveCursor,
                direction * BarSize,
                SweepSeconds
            );
            yield return Wait.Until(() => !move.IsPlaying);
        }
    }

    private void MoveCursor(float x) => Cursor.AnchoredPosition = Cursor.AnchoredPosition with { X = MathF.Round(x) };
}
