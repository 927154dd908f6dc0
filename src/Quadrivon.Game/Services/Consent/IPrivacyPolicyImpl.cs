namespace Quadrivon.Game.Services.Consent;

/// <summary>What a platform adds to the consent rules.</summary>
public interface IPrivacyPolicyImpl;
