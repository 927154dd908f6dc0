namespace Quadrivon.Game.Services.Support;

/// <summary>The support chat's state file.</summary>
public sealed class ParleyData
{
    /// <summary>The day number on which the chat was last opened; -1 when it never was.</summary>
    public long LastUseDay { get; set; } = -1;

    /// <summary>The unread messages last reported.</summary>
    public int MsgCount { get; set; }
}
