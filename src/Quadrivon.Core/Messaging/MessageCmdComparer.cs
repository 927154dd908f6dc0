namespace Quadrivon.Core.Messaging;

/// <summary>Compares and hashes commands by their number.</summary>
public sealed class MessageCmdComparer : IEqualityComparer<MessageCmd>
{
    public bool Equals(MessageCmd x, MessageCmd y) => x == y;

    public int GetHashCode(MessageCmd obj) => (int)obj;
}
