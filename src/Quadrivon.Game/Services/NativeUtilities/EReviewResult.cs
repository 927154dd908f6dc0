namespace Quadrivon.Game.Services.NativeUtilities;

/// <summary>How a request for the store's review prompt ended.</summary>
public enum EReviewResult
{
    Success,
    Fail,
    Exception,
    NoCallback,
}
