/*
 * Turns each discovered Verb into a subcommand, then returns the invoked command's exit code.
 */
using System.CommandLine;
using Tovra.Playtest;
using Tovra.Playtest.Verbs;

var root = new RootCommand("Plays Tovra Defense without a player.");
foreach (var verb in Discovery.InstancesOf<Verb>())
    root.Add(verb.ToCommand());
return root.Parse(args).Invoke();
