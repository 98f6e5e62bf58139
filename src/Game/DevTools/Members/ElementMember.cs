/*
 * Edits one component field through the widget that SetType shows for it, after recording the
 * starting value. WriteInputField carries input to the field: the widget's state becomes text,
 * FieldText parses that to the field's type, and a changed value is written before the callbacks
 * run. ShowField goes the other way and reads the field back into the widgets. The ChangeFrom
 * methods keep widgets in step and recheck the notification, but leave the field alone. Values are
 * compared as text, so SetType has to run before IsModified is of use.
 */
using System.Numerics;
using Tovra.Game.DevTools.Picker;
using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Members;

/// <summary>The row of one field: it writes what its widget holds into the running component.</summary>
public sealed class ElementMember : Component
{
    /// <summary>
    /// Enums have no entry, since WidgetFor gives them the dropdown before it looks here. Any other
    /// type that is missing gets no row.
    /// </summary>
    private static readonly Dictionary<Type, ElementVariableType> Widgets = new()
    {
        [typeof(string)] = ElementVariableType.Text,
        [typeof(int)] = ElementVariableType.Integer,
        [typeof(float)] = ElementVariableType.FloatValue,
        [typeof(byte)] = ElementVariableType.ByteFormat,
        [typeof(bool)] = ElementVariableType.Toggle,
        [typeof(Color)] = ElementVariableType.ColorField,
        [typeof(Vector2)] = ElementVariableType.Vector2,
        [typeof(Vector3)] = ElementVariableType.Vector3,
        [typeof(Vector4)] = ElementVariableType.Vector4,
    };

    public required ScriptAccess ScriptAccess { get; init; }
    public required ComponentField Field { get; init; }
    public required Label Label { get; init; }
    public required TextField InputField { get; init; }
    public required Toggle Toggle { get; init; }
    public required DropDown Dropdown { get; init; }
    public required Slider Slider { get; init; }
    public required VectorManager VectorManager { get; init; }
    public required ColorButton ColorButton { get; init; }

    /// <summary>The text of the reset button, which shows the starting value.</summary>
    public required Label ResetButton { get; init; }

    public ElementVariableType VariableType { get; private set; }

    /// <summary>The field's value when the row was listed.</summary>
    public string OriginalValue { get; private set; } = "";

    /// <summary>
    /// Zero marks a widget that is no vector, so this serves both as a test and as the number of
    /// fields to show.
    /// </summary>
    private int VectorLength =>
        VariableType switch
        {
            ElementVariableType.Vector2 => 2,
            ElementVariableType.Vector3 => 3,
            ElementVariableType.Vector4 => 4,
            _ => 0,
        };

    /// <summary>
    /// A slider holds a float, so for an int field the fraction is cut off: 7.9 is written as 7.
    /// The cast to object keeps the conditional from turning that int back into a float.
    /// </summary>
    private string SliderText => NumberText.Of(Field.Type == typeof(int) ? (object)(int)Slider.Value : Slider.Value);

    /// <summary>What the widget holds, in the form of <see cref="GetActualValue"/>.</summary>
    private string WidgetText =>
        VariableType switch
        {
            ElementVariableType.Toggle => FieldText.Of(Toggle.IsOn),
            ElementVariableType.Dropdown => Dropdown.Choice,
            ElementVariableType.Slider => SliderText,
            _ when VectorLength > 0 => FieldText.Of(VectorManager.ConvertVectorToFloat()),
            _ => InputField.Text,
        };

    /// <summary>The widget for values of that type; null when there is none.</summary>
    public static ElementVariableType? WidgetFor(Type type) =>
        type.IsEnum ? ElementVariableType.Dropdown
        : Widgets.TryGetValue(type, out var widget) ? widget
        : null;

    /// <summary>Shows the widget of that type, with the field's value as the starting value.</summary>
    public void SetType(ElementVariableType type)
    {
        VariableType = type;
        Toggle.Node.Active = type == ElementVariableType.Toggle;
        Dropdown.Node.Active = type == ElementVariableType.Dropdown;
        Slider.Node.Active = type == ElementVariableType.Slider;
        ColorButton.Node.Active = type == ElementVariableType.ColorField;
        VectorManager.Node.Active = VectorLength > 0;
        // The slider and the colour button keep the text field beside them: a slider's number can
        // also be typed, and a colour is read from this text.
        InputField.Node.Active = !Toggle.Node.Active && !Dropdown.Node.Active && VectorLength == 0;
        InputField.Filter = type switch
        {
            ElementVariableType.ByteFormat => TextFilter.Digits,
            ElementVariableType.Integer => TextFilter.WholeNumber,
            ElementVariableType.FloatValue or ElementVariableType.Slider => TextFilter.Number,
            _ => TextFilter.Any,
        };

        VectorManager.SetVectors(VectorLength);
        // The options have to be in place before ShowField runs, because SetEnum looks up the
        // current name among them.
        Dropdown.SetOptions(Field.Type.IsEnum ? Enum.GetNames(Field.Type) : []);
        // Taken anew on each call, so a second call would make the current value the starting
        // value.
        ResetButton.Text = OriginalValue = GetActualValue();
        ShowField();
    }

    public void SetLabel(string name) => Node.Name = Label.Text = name;

    public void SetInputField(string text) => InputField.SetSilently(text);

    public void SetSlider(float min, float max, string text)
    {
        // Text that is no number puts the slider at its minimum.
        Slider.SetRange(min, max).SetSilently(NumberText.ToFloat(text) ?? min);
        SetInputField(text);
    }

    public void SetToggle(bool isOn) => Toggle.SetSilently(isOn);

    public void SetColor(Color color) => ColorButton.UpdateHSVA(HSVA.Of(color));

    public void SetVector(Vector4 vector) => VectorManager.SetValue(vector);

    /// <summary>
    /// The index is -1 when the name is not among the options, as for an enum value that has no
    /// name.
    /// </summary>
    public void SetEnum(string name) => Dropdown.SetSilently(Dropdown.Options.ToList().IndexOf(name));

    /// <summary>Writes what the widget holds. When that is no value, the widget goes back to the field's.</summary>
    public void WriteInputField()
    {
        // Comparing the parsed value's text, not the typed text, means that "05" in a byte field
        // holding 5 writes nothing and runs no callback.
        if (FieldText.Parse(WidgetText, Field.Type) is { } value && FieldText.Of(value) != GetActualValue())
        {
            Field.Value = value;
            LaunchCallbacks();
        }
        // Coming after the callbacks, this also shows any change that they made to the field.
        ShowField();
    }

    public void ChangeFromSlider()
    {
        SetInputField(SliderText);
        VerifyNotification();
    }

    public void ChangeFromInputField()
    {
        // Half-typed text such as "-" is no number and leaves the slider where it was.
        if (NumberText.ToFloat(InputField.Text) is { } number)
            Slider.SetSilently(number);
        VerifyNotification();
    }

    public void ChangeFromVector(int index)
    {
        if (NumberText.ToFloat(VectorManager.Vectors[index].Text) is not null)
            VerifyNotification();
    }

    public void OnValueChangedByte()
    {
        // Brings a typed 300 down to 255. Without this, byte parsing would reject the text and
        // WriteInputField would restore the old value.
        if (VariableType == ElementVariableType.ByteFormat && NumberText.ToFloat(InputField.Text) is { } number)
            SetInputField(NumberText.Of((int)Math.Clamp(number, byte.MinValue, byte.MaxValue)));
    }

    /// <summary>Puts the starting value back, without running the field's callbacks.</summary>
    public void Reset()
    {
        // The starting value is kept only as text, so it has to be parsed back to the field's
        // type; if that fails, the field stays as it is.
        if (IsModified() && FieldText.Parse(OriginalValue, Field.Type) is { } value)
            Field.Value = value;
        ShowField();
        VerifyNotification();
    }

    public string GetActualValue() => FieldText.Of(Field.Value);

    /// <summary>
    /// A difference that the text form does not show counts as no change.
    /// </summary>
    public bool IsModified() => GetActualValue() != OriginalValue;

    /// <summary>
    /// Call this after the field has been written: the callbacks get no argument, so they can only
    /// find the new value in the component.
    /// </summary>
    public void LaunchCallbacks()
    {
        VerifyNotification();
        ScriptAccess.InvokeCallbacks(Field.Name);
    }

    /// <summary>
    /// Rechecks the whole list and not just this row, since another row may still be modified after
    /// this one is reset. Without an overlay it does nothing.
    /// </summary>
    private static void VerifyNotification() => InGameEditor.Instance?.MainMenu.MembersEditor.VerifyNotification();

    private void ShowField()
    {
        // The text field is filled for all types, then the matching widget. A string such as "(1,
        // 2)" also parses as a vector, but SetVectors was given 0 for it, so SetVector fills no
        // fields.
        var text = GetActualValue();
        SetInputField(text);
        if (Field.Value is bool isOn)
            SetToggle(isOn);
        else if (Field.Value is Color color)
            SetColor(color);
        else if (Field.Value is Enum)
            SetEnum(text);
        else if (ScriptAccess.EntryOf(Field.Name)?.Slider is var (min, max))
            SetSlider(min, max, text);
        else if (VectorManager.GetVector4FromString(text) is { } vector)
            SetVector(vector);
    }
}
