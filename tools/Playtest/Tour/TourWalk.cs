namespace Tovra.Playtest.Tour;

/// <summary>Goes through every stop of the tour without drawing, and lets a reader look at each moment it pictures.</summary>
public static class TourWalk
{
    /// <param name="look">Called with the picture's name and the game, while the game is at that moment.</param>
    /// <returns>The stops that could not be walked to their end, as the tour reports them.</returns>
    public static List<string> Walk(GameSetup setup, Action<string, GameDriver> look)
    {
        var failed = new List<string>();
        foreach (var stop in Discovery.InstancesOf<ITourTopic>().SelectMany(topic => topic.Stops))
        {
            try
            {
                using var game = stop.Start(setup);
                stop.Visit(game, new Photographer(game, screen: null, stop.Name, picture => look(picture, game)));
            }
            catch (PlaytestException failure)
            {
                failed.Add($"{stop.Name}: {failure.Message}");
            }
        }
        return failed;
    }
}
