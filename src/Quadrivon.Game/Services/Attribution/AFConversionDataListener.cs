using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.Attribution;

/// <summary>Keeps the install-attribution data that the native analytics library reports, for one listener.</summary>
public static class AFConversionDataListener
{
    private static readonly AppLocal<Dictionary<string, object?>?> _savedData = new();
    private static readonly AppLocal<Action<Dictionary<string, object?>>?> _action = new();
    private static readonly AppLocal<string?> _failData = new();
    private static readonly AppLocal<Action<string>?> _failAction = new();

    public static void Init(string? afData)
    {
        AnalyticsPlinthHelper.Create();
        SetupAfSuccessData(afData);
    }

    public static Dictionary<string, object?>? GetData() => _savedData.Value;

    /// <summary>Replaces the listener, and calls it at once when there is data already.</summary>
    public static void SetListener(Action<Dictionary<string, object?>> callback)
    {
        _action.Value = callback;
        if (_savedData.Value is { Count: > 0 } data)
        {
            callback(data);
        }
    }

    /// <summary>A text that is not a JSON object is logged, and the earlier data stays.</summary>
    public static void SetupAfSuccessData(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            return;
        }

        try
        {
            var values = _savedData.Value = JsonExtension.ParseObject(data).ToValues();
            _action.Value?.Invoke(values);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public static void SetupAfFailData(string data)
    {
        _failData.Value = data;
        try
        {
            _failAction.Value?.Invoke(data);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
