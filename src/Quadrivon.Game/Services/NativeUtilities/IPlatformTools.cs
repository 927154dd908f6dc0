namespace Quadrivon.Game.Services.NativeUtilities;

/// <summary>One platform's answers about the device.</summary>
public interface IPlatformTools
{
    string GetCountry();

    string GetLanguage();

    void ReviewInApp(Action<EReviewResult>? onComplete);
}
