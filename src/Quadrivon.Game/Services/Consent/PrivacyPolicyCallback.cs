using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Services.Consent;

public sealed class PrivacyPolicyCallback : Component
{
    [MessageHandler]
    public void OnAccept(string text)
    {
        PrivacyPolicyAndroidImpl.OnAccept?.Invoke();
        PrivacyPolicyAndroidImpl.OnAccept = null;
    }
}
