/*
 * Gathers the benchmark commands under one root, runs the one that the arguments name and passes
 * its exit code to the shell.
 */
using System.CommandLine;
using Quadrivon.Bench.Dealing;
using Quadrivon.Bench.Frames;
using Quadrivon.Bench.Rules;
using Quadrivon.Bench.Soak;

var root = new RootCommand("Benchmarks and bot games. Each command ends its report with one line of JSON.");
root.Subcommands.Add(RulesCommand.Create());
root.Subcommands.Add(GenerationCommand.Create());
root.Subcommands.Add(GamesCommand.Create());
root.Subcommands.Add(FramesCommand.Create());
root.Subcommands.Add(SoakCommand.Create());

return root.Parse(args).Invoke();
