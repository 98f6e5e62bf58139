using System.Text.Json.Nodes;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Verbs;

/// <summary>What a verb tells: progress and failures as they come, and its figures as the last line.</summary>
internal sealed class Report(JsonObject figures)
{
    private int _errors;
    private int _deadEnds;

    public bool HasFailed => _errors + _deadEnds > 0;

    public void Progress(string line) => Console.WriteLine(line);

    public void Set(string figure, JsonNode? value) => figures[figure] = value;

    public void Fail(Exception failure)
    {
        if (failure is DeadEndException)
            _deadEnds++;
        else
            _errors++;
        Console.Error.WriteLine(failure.Message);
    }

    public void Print()
    {
        Set("deadEnds", _deadEnds);
        Set("errors", _errors);
        Console.WriteLine(figures.ToJsonString());
    }
}
