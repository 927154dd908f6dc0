/*
 * Receives the lifetime value as text from the native side, reads it as a number and hands it to
 * the listener set beforehand, which is then cleared.
 */
using System.Globalization;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.LifetimeValue;

/// <summary>Passes the next lifetime value that the native side sends to a listener, once.</summary>
public sealed class QxrMsgReceiver : Component
{
    public const string ObjectName = "QxrMsgReceiver";
    public const string MethodName = nameof(GetLTV);

    private Action<double>? _action;

    public static QxrMsgReceiver Create() => Receiver.Create<QxrMsgReceiver>(ObjectName);

    public void SetLTVListener(Action<double>? action) => _action = action;

    [MessageHandler]
    public void GetLTV(string ltvString)
    {
        // The invariant culture reads "0.25" as a quarter on any device. Without a listener the
        // text is not even parsed.
        _action?.Invoke(double.Parse(ltvString, CultureInfo.InvariantCulture));
        _action = null;
    }
}
