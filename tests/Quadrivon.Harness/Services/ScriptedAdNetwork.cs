using Quadrivon.Fakes;
using Quadrivon.Platform.Native;

namespace Quadrivon.Harness.Services;

/// <summary>
/// An advert network under a test's control, laid over the desktop's stand-in, which still starts the service.
/// Everything it says arrives on the next frame.
/// </summary>
public sealed class ScriptedAdNetwork
{
    private const string Network = "admob";

    private readonly ScriptedNativeBridge _native;
    private readonly List<NativeCall> _unanswered = [];

    public ScriptedAdNetwork(ScriptedNativeBridge native)
    {
        _native = native;
        native.On(ServiceClasses.Adverts, "getBannerHeightPixel", _ => BannerHeight);
        native.On(ServiceClasses.Adverts, "load", OnLoad);
        native.On(ServiceClasses.Adverts, "isReady", OnQuestion);
        native.On(ServiceClasses.Adverts, "isValid", OnQuestion);
        native.On(ServiceClasses.Adverts, "show", OnShow);
    }

    public AdSupply Supply { get; set; } = AdSupply.Fills;

    /// <summary>The game reads it once, during start-up.</summary>
    public float BannerHeight { get; set; }

    /// <summary>The placements asked to load, in order.</summary>
    public List<string> Loaded { get; } = [];

    /// <summary>The full-screen adverts shown, in order.</summary>
    public List<(string Placement, string Position, string ShowId)> Shown { get; } = [];

    /// <summary>Answers the questions that were held back.</summary>
    public void AnswerLate(bool isReady)
    {
        _unanswered.ForEach(question => Answer(question, $"{isReady}"));
        _unanswered.Clear();
    }

    /// <summary>The player watches the video last shown to its end, and closes it.</summary>
    public void WatchToEnd()
    {
        Tell(Shown[^1].Placement, "OnRewardedVideoCompleted");
        Close();
    }

    /// <summary>The player closes the advert last shown.</summary>
    public void Close() => Tell(Shown[^1].Placement, "OnADClose");

    private void OnLoad(NativeCall call)
    {
        var placement = call.Argument<string>(0);
        Loaded.Add(placement);
        switch (Supply)
        {
            case AdSupply.Fills:
                Tell(placement, "OnADLoaded");
                break;
            case AdSupply.Fails:
                Tell(placement, "OnError", $$"""{"platform":"{{Network}}","code":"1200","msg":"no fill"}""");
                break;
            case AdSupply.Nonsense:
                Tell(placement, "OnError", "<html>");
                break;
        }
    }

    private void OnQuestion(NativeCall call)
    {
        if (Supply == AdSupply.Delays)
        {
            _unanswered.Add(call);
        }
        else
        {
            Answer(call, Supply == AdSupply.Nonsense ? "perhaps" : $"{Supply == AdSupply.Fills}");
        }
    }

    private void OnShow(NativeCall call)
    {
        Shown.Add((call.Argument<string>(0), call.Argument<string>(1), call.Argument<string>(2)));
        Tell(Shown[^1].Placement, "OnADShow");
    }

    /// <summary>Both kinds of question end with the receiver's name and the question's id.</summary>
    private void Answer(NativeCall question, string answer) => _native.Send(
        $"{question.Arguments[^2]}",
        question.Member == "isReady" ? "IsReady" : "IsValid",
        $"{answer} {question.Arguments[^1]}");

    private void Tell(string placement, string message, string text = Network) =>
        _native.Send($"EventCallback_{placement}", message, text);
}
