using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.StartUp;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Rewards.Map;

/// <summary>Shows on the map where the player stands: the slots, the arrow, the camera and the change of area.</summary>
public sealed class LevelMapVisualController : Component
{
    private const float ArrowHeight = 2.5f;
    private const float TravelTime = 2f;

    private Vector3 _cameraDir;

    /// <summary>The ten slots of an area, in order.</summary>
    public required IReadOnlyList<LevelSlot> AllSlots { get; init; }

    public required Node ArrowVisual { get; init; }

    /// <summary>Authored as it looks at the first slot; it keeps that offset to whichever slot it shows.</summary>
    public required Node LevelMapCamera { get; init; }

    /// <summary>Celebrates a finished area.</summary>
    public required Node ChestEffects { get; init; }

    /// <summary>Raised with the level index each time that the slots are drawn.</summary>
    public Signal<int> Drawn { get; } = new();

    public int LastLevelDispalyed { get; private set; }

    /// <summary>Shows the current level at once.</summary>
    public void SetPosition()
    {
        ChestEffects.Active = false;
        LevelMapCamera.KillTweens();
        LevelMapCamera.Position = Draw(DataManager.CurrentLevel) - _cameraDir;
    }

    /// <summary>After a level: travels on to the next slot, or to the next area.</summary>
    public void LevelUp()
    {
        if (BeginsNewArea(DataManager.CurrentLevel))
        {
            TransitionToNextArea().Forget();
            return;
        }

        UIEvents.SwitchScrollMenu(ScrollMenus.Home);
        LevelMapCamera.MoveTo(Draw(DataManager.CurrentLevel) - _cameraDir, TravelTime);
    }

    public async Task TransitionToNextArea()
    {
        ChestEffects.Active = true;
        await UsefulExtensions.WaitSeconds(2f);
        Loading.Required.Show();
        await UsefulExtensions.WaitSeconds(0.25f);
        SetPosition();
        await UsefulExtensions.WaitSeconds(0.25f);
        Loading.Required.Hide();
        if (LevelMapController.Required.IsMapUp)
            UIEvents.SwitchScrollMenu(ScrollMenus.Home);
    }

    protected override void OnFirstFrame()
    {
        _cameraDir = AllSlots[0].Node.Position - LevelMapCamera.Position;
        GameEvents.OnReturnToMap.Listen(this, LevelUp);
        SetPosition();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Up))
            PreviewNextLevel();
    }

    private bool BeginsNewArea(int level) => MapAreas.AreaOf(LastLevelDispalyed) < MapAreas.AreaOf(level);

    /// <summary>Draws the area of that level with the arrow over it, and gives its slot's position.</summary>
    private Vector3 Draw(int level)
    {
        LastLevelDispalyed = level;
        var current = MapAreas.SlotOf(level);
        foreach (var (index, slot) in AllSlots.Index())
            slot.FillIn(index == current, level - current + index + 1, index < current);
        Drawn.Raise(level);

        var position = AllSlots[Math.Max(current, 0)].Node.Position;
        ArrowVisual.KillTweens();
        ArrowVisual.Position = position + Vector3.Up * ArrowHeight;
        return position;
    }

    /// <summary>A developer's look at the step to the next slot. The player's level stays what it is.</summary>
    private void PreviewNextLevel()
    {
        if (BeginsNewArea(LastLevelDispalyed + 1))
        {
            TransitionToNextArea().Forget();
            return;
        }

        var slot = Draw(LastLevelDispalyed + 1);
        ArrowVisual.Position = slot + Vector3.Up * 40f;
        Tween
            .Sequence(ArrowVisual)
            .Append(LevelMapCamera.MoveTo(slot - _cameraDir, TravelTime))
            .Append(ArrowVisual.MoveTo(slot + Vector3.Up * 2f, TravelTime));
    }
}
