/*
 * Starts the game with a checked plan and returns its exit code.
 */
using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.Launch;

return new CommandLine(Console.Out, Console.Error).Run(args, options => DesktopHost.Run(LaunchPlan.Check(options)));
