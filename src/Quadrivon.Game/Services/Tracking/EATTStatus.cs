namespace Quadrivon.Game.Services.Tracking;

/// <summary>The state of the advertising-tracking permission on iOS.</summary>
public enum EATTStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
    IOSVersionUnder14 = 100,
}
