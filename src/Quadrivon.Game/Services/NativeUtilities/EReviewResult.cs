namespace Quadrivon.Game.Services.NativeUtilities;

public enum EReviewResult
{
    Success,
    Fail,
    Exception,
    NoCallback,
}
