namespace Tovra.Game.DevTools.Members;

/// <summary>The widget with which a field is edited.</summary>
public enum ElementVariableType
{
    Text,
    Integer,
    FloatValue,
    Dropdown,
    ColorField,
    Toggle,
    Slider,
    Vector2,
    Vector3,
    Vector4,
    ByteFormat,
}
