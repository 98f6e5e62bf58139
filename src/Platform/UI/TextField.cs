using System.Globalization;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>A line of text that the player edits after clicking it. While it is edited, no key reaches anything else.</summary>
public sealed class TextField : Control
{
    private const string CaretMark = "|";

    private string _text = "";
    private int _caret;

    /// <summary>Shows the text, with the caret while it is edited.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    public TextFilter Filter { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing { get; private set; }

    /// <summary>Raised on every change of <see cref="Text"/>, by the player or by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when Enter, Escape, a press elsewhere or hiding the field ends an edit.</summary>
    public Signal<string> EditEnded { get; } = new();

    public string Text
    {
        get => _text;
        set => Change(value, value.Length);
    }

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string text)
    {
        if (text != _text)
            Show(text, text.Length);
    }

    /// <summary>Applies the frame's keys and leaves none for others.</summary>
    internal void Take(List<(Key? Key, string? Text)> keystrokes)
    {
        for (var i = 0; i < keystrokes.Count && IsEditing; i++)
        {
            if (keystrokes[i].Key is { } key)
                Apply(key);
            foreach (var character in (keystrokes[i].Text ?? "").EnumerateRunes())
                Insert(character.ToString());
        }
        keystrokes.Clear();
    }

    internal override void OnDeselected() => EndEdit();

    protected override void OnCreate() => Show(_text, _caret);

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private protected override void OnClicked()
    {
        IsEditing = UIInput.Selected == Node;
        Show(_text, _text.Length);
    }

    private void Apply(Key key)
    {
        var previous = _caret - (_caret > 1 && char.IsLowSurrogate(_text[_caret - 1]) ? 2 : Math.Min(_caret, 1));
        var next = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        switch (key)
        {
            case Key.Left:
                Show(_text, previous);
                break;
            case Key.Right:
                Show(_text, next);
                break;
            case Key.Backspace:
                Change(_text[..previous] + _text[_caret..], previous);
                break;
            case Key.Delete:
                Change(_text[.._caret] + _text[next..], _caret);
                break;
            case Key.Enter or Key.Escape:
                EndEdit();
                break;
        }
    }

    private void Insert(string character)
    {
        var text = _text.Insert(_caret, character);
        if (text.Length <= MaxLength && !char.IsControl(character, 0) && Passes(text))
            Change(text, _caret + character.Length);
    }

    private bool Passes(ReadOnlySpan<char> text)
    {
        var unsigned = text.StartsWith('-') ? text[1..] : text;
        return Filter switch
        {
            TextFilter.Digits => !text.ContainsAnyExceptInRange('0', '9'),
            TextFilter.WholeNumber => !unsigned.ContainsAnyExceptInRange('0', '9'),
            TextFilter.Number => !unsigned.ContainsAnyExcept("0123456789.") && unsigned.Count('.') <= 1,
            _ => true,
        };
    }

    private void Change(string text, int caret)
    {
        if (text == _text)
            return;
        Show(text, caret);
        Changed.Raise(text);
    }

    private void Show(string text, int caret)
    {
        (_text, _caret) = (text, caret);
        Label.Text = IsEditing ? text.Insert(caret, CaretMark) : text;
        Placeholder?.Active = text.Length == 0 && !IsEditing;
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        Show(_text, _caret);
        EditEnded.Raise(_text);
    }
}
