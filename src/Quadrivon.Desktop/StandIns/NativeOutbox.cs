using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns;

/// <summary>Holds the stand-ins' answers until the next frame collects them, so none arrives inside a call.</summary>
public sealed class NativeOutbox
{
    private readonly List<NativeMessage> _messages = [];

    public void Send(string objectName, string method, string text = "") =>
        _messages.Add(new NativeMessage(objectName, method, text));

    public void MoveTo(List<NativeMessage> inbox)
    {
        inbox.AddRange(_messages);
        _messages.Clear();
    }
}
