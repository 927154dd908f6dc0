namespace Quadrivon.Core.Config;

/// <summary>The configuration file cannot be used. The message is fit to show to the player.</summary>
public sealed class ConfigException(string path, string problem, Exception? cause = null)
    : Exception($"The configuration file \"{path}\" {problem}", cause);
