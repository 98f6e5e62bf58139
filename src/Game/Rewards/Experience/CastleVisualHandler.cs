/*
 * Keeps the castle model in step with the experience level and stages the level-up show. OnCreate
 * places the first model without animation, and removes the component when there is no XPManager.
 * The level-up animation event runs ShowLevelUp, which swaps the model through ResetCastle, grows
 * it from zero scale and raises the castle camera until the sequence ends.
 */
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Rewards.Experience;

/// <summary>Shows the castle of the player's level, and raises the new one after a level-up.</summary>
public sealed class CastleVisualHandler : Component
{
    private const float HoldSeconds = 2f;

    private Tween? _show;

    public required Node CastleParent { get; init; }

    /// <summary>One model for each level; the last serves all further ones.</summary>
    public required IReadOnlyList<Template<Node>> Castles { get; init; }

    public required Node LevelUpFX { get; init; }

    public Node? CurrentCastle { get; private set; }

    protected override void OnCreate()
    {
        if (XPManager.Instance is null)
        {
            DestroyComponent();
            return;
        }

        CardEvents.OnLevelUpAnim.Listen(this, ShowLevelUp);
        ResetCastle();
        LevelUpFX.Active = false;
    }

    private Node ResetCastle()
    {
        CurrentCastle?.Destroy();
        // With three models, level 5 clamps to index 2, the last one.
        var level = Math.Clamp(XPManager.Required.CurrentLevel(), 0, Castles.Count - 1);
        return CurrentCastle = Castles[level].Spawn(CastleParent);
    }

    private void ShowLevelUp()
    {
        var (castle, cameras) = (ResetCastle(), CardCameraController.Required);
        castle.SetScale(0f);
        LevelUpFX.Reactivate();
        cameras.ActivateCastleCamera();

        // If a second level-up comes during the show, the first sequence's ending would drop the
        // camera and the effect in the middle of it.
        _show?.Kill();
        _show = Tween
            .Sequence(this)
            .Append(castle.ScaleTo(1f, 0.5f).Delayed(0.5f).Eased(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Delayed(0.25f)
            .Then(() =>
            {
                cameras.CastleCamera.Priority = 0;
                LevelUpFX.Active = false;
            });
    }
}
