using System.CommandLine;
using Quadrivon.Bench.Rules;

var root = new RootCommand("Benchmarks and bot games. Each command ends its report with one line of JSON.");
root.Subcommands.Add(RulesCommand.Create());

return root.Parse(args).Invoke();
