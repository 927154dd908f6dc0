/*
 * Gives native messages and work queued on other threads a way into the scene. Create makes one
 * component under a fixed name; conversion messages sent to that object go straight to
 * AFConversionDataListener. RunOnMainThread only queues an action, and OnFrame later runs it.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Attribution;

/// <summary>
/// The analytics library's foothold in the scene: it takes the attribution answers and runs queued work.
/// </summary>
public sealed class AnalyticsPlinthHelper : Component
{
    public const string ObjectName = "AnalyticsPlinthHelper";

    private static readonly AppLocal<AnalyticsPlinthHelper?> _instance = new();
    private static readonly AppLocal<Queue<Action?>> _runOnMainThread = new(static () => new Queue<Action?>(10));

    public static void Create() => _instance.Value ??= Receiver.Create<AnalyticsPlinthHelper>(ObjectName);

    public static AnalyticsPlinthHelper? Get() => _instance.Value;

    /// <summary>May be called from any thread.</summary>
    public static void RunOnMainThread(Action? action)
    {
        var queue = _runOnMainThread.Value;
        lock (queue)
        {
            queue.Enqueue(action);
        }
    }

    /// <summary>
    /// Needs Create to have run first: without an instance the steps are never started and the
    /// result is null.
    /// </summary>
    public static Routine? RunRoutine(IEnumerator steps) => Get()?.StartRoutine(steps);

    [MessageHandler]
    public void OnTracewindConversionDataSucceed(string data) => AFConversionDataListener.SetupAfSuccessData(data);

    [MessageHandler]
    public void OnTracewindConversionDataFail(string data) => AFConversionDataListener.SetupAfFailData(data);

    protected override void OnFrame()
    {
        var queue = _runOnMainThread.Value;
        lock (queue)
        {
            // Runs until the queue is empty, so an action queued by a running action still runs in
            // this frame; the lock lets its own thread in again.
            while (queue.TryDequeue(out var action))
            {
                action?.Invoke();
            }
        }
    }
}
