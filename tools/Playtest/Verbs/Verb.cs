using System.CommandLine;
using System.Text.Json.Nodes;
using Tovra.Desktop.Windowing;
using Tovra.Game.Core.Configuration;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Verbs;

/// <summary>One thing that the tool does. Each takes a seed and a preset, and ends its output with a line of JSON.</summary>
internal abstract class Verb(string name, string description)
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Seeds every random draw.",
        DefaultValueFactory = _ => GameSetup.DefaultSeed,
    };

    private readonly Option<string?> _config = new("--config")
    {
        Description = "A configuration file, or the name of a preset in config/.",
        HelpName = "FILE",
    };

    /// <summary>The options that this verb has besides the common ones.</summary>
    protected abstract IEnumerable<Option> Options { get; }

    public Command ToCommand()
    {
        var command = new Command(name, description) { _seed, _config };
        foreach (var option in Options)
            command.Add(option);
        command.SetAction(Invoke);
        return command;
    }

    /// <summary>Does the work and puts its figures in the report. A failure that is thrown ends the verb.</summary>
    protected abstract void Run(ParseResult arguments, GameSetup setup, Report report);

    private int Invoke(ParseResult arguments)
    {
        var setup = new GameSetup { Seed = arguments.GetValue(_seed), Config = arguments.GetValue(_config) };
        var report = new Report(new JsonObject { ["verb"] = name, ["seed"] = setup.Seed });
        try
        {
            Run(arguments, setup, report);
        }
        catch (Exception failure)
            when (failure is PlaytestException or NoWindowException or ConfigException or InvalidDataException)
        {
            report.Fail(failure);
        }

        report.Print();
        return report.HasFailed ? 1 : 0;
    }
}
