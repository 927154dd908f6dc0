using System.Text.Json.Nodes;

namespace Quadrivon.Game.Services.AbTests;

/// <summary>Whether the library answers from its local configuration, or waits a while for the server's.</summary>
public sealed record ABTestResultMode(int Mode, long WaitTimeMS)
{
    public const int MODE_LOCAL = 1;
    public const int MODE_REMOTE = 2;

    public static ABTestResultMode CreateLocalMode() => new(MODE_LOCAL, 0);

    public static ABTestResultMode CreateRemoteMode(long waitTimeMS) => new(MODE_REMOTE, waitTimeMS);

    public bool IsRemoteMode() => Mode == MODE_REMOTE;

    public JsonObject SerializeToJSON() => new() { ["mode"] = Mode, ["waitTime"] = WaitTimeMS };
}
