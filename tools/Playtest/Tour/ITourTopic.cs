namespace Tovra.Playtest.Tour;

/// <summary>The tour's stops for one topic. The tour finds every class that implements this.</summary>
internal interface ITourTopic
{
    IEnumerable<Stop> Stops { get; }
}
