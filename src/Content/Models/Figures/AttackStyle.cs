namespace Tovra.Content.Models.Figures;

/// <summary>How a figure strikes. The blow always lands in the middle of the clip.</summary>
public enum AttackStyle
{
    Slash,
    Thrust,

    /// <summary>Overhead with a hop.</summary>
    Smash,

    /// <summary>Draws and looses the bow in its left hand.</summary>
    Bow,

    /// <summary>Raises both arms to the sky.</summary>
    Cast,

    /// <summary>Lets go of what is in its right hand.</summary>
    Throw,
}
