namespace Tovra.Platform.Physics;

/// <summary>A shape that takes part in contacts and queries.</summary>
public abstract class Collider : Component
{
    /// <summary>The tag of the collider's node.</summary>
    public string Tag => Node.Tag;
}
