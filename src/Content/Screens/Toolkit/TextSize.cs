namespace Tovra.Content.Screens.Toolkit;

/// <summary>The sizes of type. Each value is the size in canvas units.</summary>
public enum TextSize
{
    Small = 32,
    Body = 40,
    Large = 52,
    Heading = 68,
    Title = 104,
    Huge = 150,
}
