/*
 * Carries only a message, for a native member that is missing or failed.
 */
namespace Quadrivon.Platform.Native;

public sealed class NativeException(string message) : Exception(message);
