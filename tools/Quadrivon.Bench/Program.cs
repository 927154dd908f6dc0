using System.CommandLine;

var root = new RootCommand("Benchmarks and bot games. Each command ends its report with one line of JSON.");

return root.Parse(args).Invoke();
