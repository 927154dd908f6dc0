using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Services.Consent;

/// <summary>Takes the message by which a native dialog reports consent.</summary>
public sealed class PrivacyPolicyCallback : Component
{
    [MessageHandler]
    public void OnAccept(string text)
    {
        PrivacyPolicyAndroidImpl.OnAccept?.Invoke();
        PrivacyPolicyAndroidImpl.OnAccept = null;
    }
}
