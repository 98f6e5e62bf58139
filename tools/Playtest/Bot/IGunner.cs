namespace Tovra.Playtest.Bot;

/// <summary>The hand on the mouse during a battle, one frame at a time.</summary>
public interface IGunner
{
    /// <summary>Plays one frame.</summary>
    void Fight();

    void LetGo();
}
