/*
 * Each helper packs a class name or target, a member name and arguments into one NativeCall,
 * passes it to the bridge's Invoke, and either drops the result or filters it through As.
 * Exceptions from Invoke reach the caller.
 */
namespace Quadrivon.Platform.Native;

/// <summary>
/// Typed calls. A result that is missing or of another type reads as the default of the type asked for.
/// </summary>
public static class NativeBridgeExtensions
{
    public static void CallStatic(
        this INativeBridge bridge, string className, string method, params object?[] arguments) =>
        bridge.Invoke(new NativeCall(className, method, arguments));

    public static T? CallStatic<T>(
        this INativeBridge bridge, string className, string method, params object?[] arguments) =>
        As<T>(bridge.Invoke(new NativeCall(className, method, arguments)));

    /// <summary>
    /// A field read goes out as a call with no arguments, in the same form as a parameterless
    /// static method.
    /// </summary>
    public static T? GetStatic<T>(this INativeBridge bridge, string className, string field) =>
        As<T>(bridge.Invoke(new NativeCall(className, field, [])));

    public static void Call(
        this INativeBridge bridge, NativeObject target, string method, params object?[] arguments) =>
        bridge.Invoke(new NativeCall(target.ClassName, method, arguments, target));

    public static T? Call<T>(
        this INativeBridge bridge, NativeObject target, string method, params object?[] arguments) =>
        As<T>(bridge.Invoke(new NativeCall(target.ClassName, method, arguments, target)));

    /// <summary>
    /// No numeric conversion takes place: a boxed long asked for as int gives 0, and asked for as
    /// int? gives null.
    /// </summary>
    private static T? As<T>(object? result) => result is T typed ? typed : default;
}
