/*
 * Matches asynchronous answers from the native utilities to the code that asked. Register stores a
 * callback under a fresh id, which the caller passes along with its native call. The answer comes
 * back to Callback as JSON, is read by Parse, and runs the stored callback once before the entry
 * is dropped. UnRegister gives up waiting for an answer.
 */
using System.Text.Json;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.NativeUtilities;

/// <summary>
/// Routes each answer of the native utilities to the callback that is waiting under its id and method.
/// </summary>
public sealed class NativeUtilsActor : Component
{
    public const string ObjectName = "NativeUtilsActor";

    private const string Tag = NativeUtils.LogTag;

    private static readonly AppLocal<NativeUtilsActor?> _instance = new();

    private readonly Dictionary<int, NativeCallback> _callbacks = [];
    /// <summary>
    /// Counts up from 1, so an answer whose JSON lacks an id, and is therefore read as 0, does not
    /// match a first registration.
    /// </summary>
    private int _eventId = 1;

    /// <summary>
    /// Creates the receiving component on first use and returns the same one afterwards.
    /// </summary>
    public static NativeUtilsActor CheckInit() => _instance.Value ??= Receiver.Create<NativeUtilsActor>(ObjectName);

    /// <returns>The id to hand to the native call.</returns>
    public static int Register(string callBackMethod, Action<string?> callback)
    {
        Log.Info($"{Tag} Register, method:{callBackMethod}");
        var actor = CheckInit();
        var id = actor._eventId++;
        actor._callbacks[id] = new NativeCallback(id, callBackMethod, callback);
        return id;
    }

    public static void UnRegister(int id)
    {
        Log.Info($"{Tag} UnRegister, id:{id}");
        // Does not create the actor when there is none. An id that is unknown or already answered
        // is ignored.
        if (_instance.Value is { } actor && actor._callbacks.Remove(id, out var waiting))
        {
            Log.Info($"{Tag} UnRegister, method:{waiting.Method}, id:{id}");
        }
    }

    /// <summary>
    /// Gives null for malformed JSON, and also for the JSON literal null.
    /// </summary>
    public static CallBackInfo? Parse(string cb)
    {
        try
        {
            return JsonSerializer.Deserialize<CallBackInfo>(cb);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [MessageHandler]
    public void Callback(string cb)
    {
        // The pattern fails on a null result, so the three variables are set whenever the code
        // goes on past this block.
        if (Parse(cb) is not var (id, method, content))
        {
            Log.Error($"{Tag} parse callback info error ----- {cb}");
            return;
        }

        Log.Info($"{Tag} Callback -- method:{method}, id:{id}, content:{content}");
        // The method has to agree as well as the id; on a mismatch the callback stays registered.
        if (_callbacks.TryGetValue(id, out var waiting) && waiting.Method == method)
        {
            waiting.Invoke(content);
            // This is reached even when the callback throws, because Invoke catches and logs the
            // exception. A repeated answer then finds nothing to run.
            _callbacks.Remove(id);
        }
    }

    private sealed record NativeCallback(int Id, string Method, Action<string?> Callback)
    {
        public void Invoke(string? content)
        {
            Log.Info($"{Tag} Invoke Callback, id:{Id}, method:{Method}");
            try
            {
                Callback(content);
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
        }
    }
}
