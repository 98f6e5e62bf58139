/*
 * Turns field values into text and back for the rows, which show, compare and restore values in
 * that form. Of chooses by the value's own type, and Parse by the widget that ElementMember gives
 * the type. The two have to agree: a reset parses text that Of once wrote, so a format changed on
 * one side must change on the other.
 */
using System.Numerics;
using Tovra.Game.DevTools.Picker;
using Tovra.Platform.Graphics;

namespace Tovra.Game.DevTools.Members;

/// <summary>The values of the members editor as text, and back.</summary>
internal static class FieldText
{
    /// <summary>
    /// The count leaves out the zeros with which AsVector4 fills up a shorter vector: a Vector2 of
    /// 1 and 2.5 gives "(1, 2.5)".
    /// </summary>
    public static string Of(object? value) =>
        value switch
        {
            Color color => HtmlColor.Of(color),
            Vector2 vector => VectorManager.TextOf(vector.AsVector4(), 2),
            Vector3 vector => VectorManager.TextOf(vector.AsVector4(), 3),
            Vector4 vector => VectorManager.TextOf(vector, 4),
            _ => NumberText.Of(value),
        };

    /// <summary>Null when the text is no value of that type.</summary>
    public static object? Parse(string text, Type type) =>
        ElementMember.WidgetFor(type) switch
        {
            ElementVariableType.Text => text,
            ElementVariableType.Integer => NumberText.ToInt(text),
            ElementVariableType.FloatValue => NumberText.ToFloat(text),
            ElementVariableType.ByteFormat => byte.TryParse(text, out var number) ? number : null,
            ElementVariableType.Toggle => bool.TryParse(text, out var isOn) ? isOn : null,
            ElementVariableType.Dropdown => Enum.TryParse(type, text, out var choice) ? choice : null,
            ElementVariableType.ColorField => HtmlColor.Parse(text),
            ElementVariableType.Vector2 => VectorManager.GetVector2FromString(text),
            ElementVariableType.Vector3 => VectorManager.GetVector3FromString(text),
            ElementVariableType.Vector4 => VectorManager.GetVector4FromString(text),
            _ => null,
        };
}
