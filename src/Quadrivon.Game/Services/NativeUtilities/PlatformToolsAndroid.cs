/*
 * Asks the Java utilities class about the device. Country and language come back directly, while
 * the review prompt answers later through NativeUtilsActor.
 */
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.NativeUtilities;

/// <summary>The calls into the native utilities library.</summary>
public sealed class PlatformToolsAndroid : IPlatformTools
{
    public const string AndroidClassName = "com.quillmont.plinth.nativeutil.NativeUtils";

    private readonly JavaClass _class = new(AndroidClassName);

    public string GetCountry() => _class.CallForText("getDeviceCountry");

    public string GetLanguage() => _class.CallForText("getDeviceLanguage");

    public void ReviewInApp(Action<EReviewResult>? onComplete)
    {
        // Registered before the native call, which needs the id. The answer must carry this same
        // method name to be accepted.
        var id = NativeUtilsActor.Register("OnReviewComplete", content => onComplete?.Invoke(GetResult(content)));
        _class.Call("showRateActivity", id);
    }

    /// <summary>
    /// Any other content, null included, counts as Exception.
    /// </summary>
    private static EReviewResult GetResult(string? content) => content switch
    {
        "0" => EReviewResult.Success,
        "1" => EReviewResult.Fail,
        _ => EReviewResult.Exception,
    };
}
