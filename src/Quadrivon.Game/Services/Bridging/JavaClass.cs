using Quadrivon.Platform;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.Services.Bridging;

/// <summary>The static methods of one class of a native service library.</summary>
internal readonly struct JavaClass(string name)
{
    public void Call(string method, params object?[] arguments) =>
        Machine.Current.Native.CallStatic(name, method, arguments);

    public T? Call<T>(string method, params object?[] arguments) =>
        Machine.Current.Native.CallStatic<T>(name, method, arguments);

    /// <summary>Calls a method that returns a text; a missing one reads as empty.</summary>
    public string CallForText(string method) => Call<string>(method) ?? "";
}
