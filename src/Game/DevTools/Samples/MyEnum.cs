namespace Tovra.Game.DevTools.Samples;

/// <summary>The choices of the sample object's drop-down row.</summary>
public enum MyEnum
{
    Enum1,
    Enum2,
    Enum3,
}
