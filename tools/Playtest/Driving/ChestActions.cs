namespace Tovra.Playtest.Driving;

public static class ChestActions
{
    /// <summary>Taps the waiting chest, watches its loot come out and closes the screen.</summary>
    public static void CollectLoot(this GameDriver game)
    {
        game.Tap("Tap to open");
        game.WaitUntil(() => game.CanTap("Collect"));
        game.Tap("Collect");
    }
}
