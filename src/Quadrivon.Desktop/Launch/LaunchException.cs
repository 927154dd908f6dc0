namespace Quadrivon.Desktop.Launch;

/// <summary>The program cannot start. The message is one line for the player, naming what is wrong.</summary>
public sealed class LaunchException(string message) : Exception(message);
