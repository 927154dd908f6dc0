using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Consent;

/// <summary>Gives a native consent dialog a scene object to answer to.</summary>
public sealed class PrivacyPolicyAndroidImpl : IPrivacyPolicyImpl
{
    private static readonly AppLocal<Action?> _onAccept = new();

    public PrivacyPolicyAndroidImpl() => Receiver.Create<PrivacyPolicyCallback>("PrivacyPolicyCallback");

    /// <summary>Runs once, when the native side next reports that the player accepted.</summary>
    public static Action? OnAccept
    {
        get => _onAccept.Value;
        set => _onAccept.Value = value;
    }
}
