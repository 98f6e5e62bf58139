/*
 * Edits a list of counters through one text field. Subclasses supply the area that holds the list
 * and the two hubs that announce new buttons and counters. Add, Remove, Reset and typed numbers
 * end in Set, which writes the current counter and then rewrites the field. OnEnable hooks the
 * menu to the list and the hubs before it fills the field, and OnDisable takes the list hooks off
 * again.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Rows;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Menus;

/// <summary>Shows one counter at a time, and sets it to anything from zero up.</summary>
public abstract class CounterMenu<T> : Menu
    where T : CounterData
{
    public required TextField InputField { get; init; }

    protected abstract CounterArea<T> Area { get; }
    protected abstract CustomEvents<CustomButtonData> NewButtons { get; }
    protected abstract CustomEvents<T> NewCounters { get; }

    private CounterList<T> Counters => Area.Counters;

    public void Set(int value)
    {
        // With no current counter the assignment is skipped and only the field is refreshed.
        Counters.Current?.Value = Math.Max(value, 0);
        UpdateInputField();
    }

    public void Add(int amount) => Set(Counters.Current?.Plus(amount) ?? 0);

    /// <summary>
    /// Widened to long before the minus, because negating int.MinValue as an int gives int.MinValue
    /// again.
    /// </summary>
    public void Remove(int amount) => Set(Counters.Current?.Plus(-(long)amount) ?? 0);

    public void Reset() => Set(0);

    public virtual void ResetAll()
    {
        foreach (var counter in Counters.All)
            counter.Value = 0;
    }

    public void SetFromInputField()
    {
        // Text that is no whole number restores the counter's value in the field, while "-5"
        // parses and is stored as 0.
        if (NumberText.ToInt(InputField.Text) is { } value)
            Set(value);
        else
            UpdateInputField();
    }

    public void UpdateInputField() => InputField.Text = NumberText.Of(Counters.Current?.Value);

    protected abstract void OnListChanged();

    protected override void OnEnable()
    {
        Counters.OnChangeCurrent.Add(UpdateInputField);
        Counters.OnChangeList.Add(OnListChanged);
        NewButtons.Subscribe(() => NewButtons.OnRegisterAddButton.Listen(this, AddButtonToMenu));
        NewCounters.Subscribe(() => NewCounters.OnRegisterAddButton.Add(Counters.Add));
        UpdateInputField();
    }

    protected override void OnDisable()
    {
        Counters.OnChangeCurrent.Remove(UpdateInputField);
        Counters.OnChangeList.Remove(OnListChanged);
        NewCounters.OnRegisterAddButton.Remove(Counters.Add);
    }

    private void AddButtonToMenu(CustomButtonData button)
    {
        // Appended to the button's action, so the field shows what the earlier handlers left in
        // the counter.
        button.Action += UpdateInputField;
        Area.AddElement(button);
    }
}
