namespace Quadrivon.Platform;

/// <summary>What the installed app knows about itself and its device.</summary>
/// <param name="Version">Dot-separated numbers, such as "1.0.0".</param>
public sealed record AppInfo(string Version, string DeviceModel, string OperatingSystem);
