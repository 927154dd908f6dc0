/*
 * Turns the library's start message into the IsInited flag that callers wait on, and tells the
 * game's listener.
 */
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Services.AbTests.Bridge;

/// <summary>The message by which the A/B library reports that it has started.</summary>
internal interface IABTestInitListenerInternal
{
    void OnInitResult(string text);
}

internal sealed class ABTestInitListenerInternal : Component, IABTestInitListenerInternal
{
    private IABTestInitListener? _listener;

    public void SetListner(IABTestInitListener? listener) => _listener = listener;

    [MessageHandler]
    public void OnInitResult(string text)
    {
        ABTestManager.Instance.IsInited = true;
        // Text other than true, in any letter case, counts as false, and IsInited is already set
        // when the listener runs.
        _listener?.OnInitResult(bool.TryParse(text, out var isRemote) && isRemote);
    }
}
