namespace Quadrivon.Platform.Native;

/// <summary>
/// The way to the phone's system classes and service libraries. Calls go out by class and method name;
/// answers that take time come back as messages, which the engine delivers on a later frame.
/// </summary>
public interface INativeBridge
{
    /// <returns>The method's result or the field's value; null when there is none.</returns>
    /// <exception cref="NativeException">The native side lacks the member, or failed.</exception>
    object? Invoke(NativeCall call);

    /// <summary>Moves the messages that have arrived, oldest first, to the end of <paramref name="inbox"/>.</summary>
    void Receive(List<NativeMessage> inbox);
}
