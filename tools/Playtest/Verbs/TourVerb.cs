/*
 * Visits the chosen tour stops and has a Photographer save pictures of each into the output
 * folder. Each stop starts its own game, disposed before the next begins, while the window and the
 * offscreen frame are shared by them all. A PlaytestException in one stop is reported and the tour
 * moves on.
 */
using System.CommandLine;
using Tovra.Desktop.Rendering;
using Tovra.Desktop.Windowing;
using Tovra.Playtest.Capture;
using Tovra.Playtest.Driving;
using Tovra.Playtest.Tour;

namespace Tovra.Playtest.Verbs;

internal sealed class TourVerb() : Verb("tour", "Saves a picture of every screen, state, model and icon.")
{
    private readonly Option<DirectoryInfo> _out = new("--out")
    {
        Description = "The folder for the pictures.",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Visits only the stops whose names begin with this.",
        HelpName = "NAME",
        DefaultValueFactory = _ => "",
    };

    private readonly Option<int> _height = new("--height")
    {
        Description = "The height of a picture in pixels.",
        DefaultValueFactory = _ => 960,
    };

    protected override IEnumerable<Option> Options => [_out, _only, _height];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        // Chosen before the folder is made and the window opened, so a name that matches no stop
        // ends the verb before either happens.
        var stops = StopsBeginningWith(arguments.GetRequiredValue(_only));
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_out).FullName);
        // Heights outside the range are pulled to its ends: 100 becomes 160 and 5000 becomes 3840.
        // The width is worked out from the clamped height, which keeps the aspect.
        var height = Math.Clamp(arguments.GetValue(_height), 160, 3840);

        using var window = GameWindow.Open();
        var screen = new OffscreenFrame(window.Gl, (int)MathF.Round(height * RenderTarget.Aspect), height);
        var shots = 0;

        foreach (var stop in stops)
        {
            try
            {
                using var game = stop.Start(setup);
                stop.Visit(game, new Photographer(game, screen, Path.Join(folder.FullName, stop.Name), CountShot));
            }
            catch (PlaytestException failure)
            {
                // Report.Fail prints just the exception's message, so the stop is named here
                // first.
                report.Progress($"The stop {stop.Name} failed.");
                report.Fail(failure);
            }
        }
        report.Set("shots", shots);

        // Passed to each Photographer as a callback; the total lives outside the loop, so shots
        // counted before a stop fails stay in it.
        void CountShot(string path)
        {
            shots++;
            report.Progress(path);
        }
    }

    private static List<Stop> StopsBeginningWith(string prefix)
    {
        var all = Discovery.InstancesOf<ITourTopic>().SelectMany(topic => topic.Stops).ToList();
        // Case is ignored here, and the exception below lists every stop name when nothing
        // matches.
        var chosen = all.FindAll(stop => stop.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return chosen.Count > 0
            ? chosen
            : throw new PlaytestException(
                $"No stop begins with \"{prefix}\". There are: {string.Join(", ", all.Select(stop => stop.Name))}."
            );
    }
}
