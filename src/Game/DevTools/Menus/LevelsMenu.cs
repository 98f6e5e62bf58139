/*
 * Passes level commands on to LevelsEvents and shows the current level in a text field. A typed
 * number goes through Set when editing ends, and while the menu is enabled OnLevelChange rewrites
 * the field too. Buttons announced by the hub go into the custom buttons area.
 */
using Tovra.Game.Core.Player;
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Rows;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Menus;

public sealed class LevelsMenu : Menu
{
    public required TextField InputField { get; init; }
    public required CustomButtonsArea CustomButtonsArea { get; init; }

    private static CustomEvents<CustomButtonData> Hub => LevelsEvents.Events;

    public void ResetAll() => LevelsEvents.ResetAll();

    public void UnlockAll() => LevelsEvents.UnlockAll();

    public void ResetGame() => LevelsEvents.ResetGame();

    public void Previous() => LevelsEvents.Previous();

    public void Next() => LevelsEvents.Next();

    public void Reload() => LevelsEvents.Reload();

    public void Set(int level) => LevelsEvents.SetValue(level);

    public void SetFromInputField()
    {
        if (NumberText.ToInt(InputField.Text) is { } level)
            Set(level);
        // Runs for bad input as well: text such as "abc" sets nothing and gives way to the current
        // level, and an accepted number is replaced by the level that LevelsEvents holds after
        // Set.
        UpdateInputField(LevelsEvents.CurrentLevel);
    }

    public void UpdateInputField(int level) => InputField.Text = NumberText.Of(level);

    /// <summary>
    /// Bound at creation and not on each enable, so reopening the menu adds no further listener.
    /// </summary>
    protected override void OnCreate() => InputField.EditEnded.Listen(this, _ => SetFromInputField());

    protected override void OnEnable()
    {
        LevelsEvents.OnLevelChange.Add(UpdateInputField);
        Hub.Subscribe(() => Hub.OnRegisterAddButton.Add(AddButtonToMenu));

        // The player moves on between two visits, and "Reload" must not take that progress away.
        LevelsEvents.CurrentLevel = DataManager.CurrentLevel + 1;
        // Written directly, so the field is right whether or not the assignment above raises
        // OnLevelChange.
        UpdateInputField(LevelsEvents.CurrentLevel);
    }

    protected override void OnDisable()
    {
        LevelsEvents.OnLevelChange.Remove(UpdateInputField);
        Hub.OnRegisterAddButton.Remove(AddButtonToMenu);
    }

    private void AddButtonToMenu(CustomButtonData record) => CustomButtonsArea.AddElement(record);
}
