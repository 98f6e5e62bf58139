namespace Tovra.Content.Screens;

/// <summary>While its node is shown, lifts the chest and the loot under it into the middle of the screen.</summary>
internal sealed class SummaryRise : Component
{
    private const float LootAloneRise = 160f;

    private Tween? _motion;

    public required Node Lifted { get; init; }
    public required Node Chest { get; init; }
    public required RectNode Loot { get; init; }

    protected override void OnEnable() =>
        _motion = Lifted
            .LocalMoveYTo(Loot.Size.Y / 2f + (Chest.Active ? 0f : LootAloneRise), 0.5f)
            .Eased(Ease.InOutCubic);

    protected override void OnDisable()
    {
        _motion?.Kill();
        Lifted.LocalPosition = Vector3.Zero;
    }
}
