using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns;

/// <summary>Answers, on the desktop, for one of the phone's native classes.</summary>
public interface IStandIn
{
    string ClassName { get; }

    /// <returns>The method's result or the field's value; null when there is none.</returns>
    /// <exception cref="NativeException">The class has no such member.</exception>
    object? Invoke(NativeCall call);
}
