namespace Quadrivon.Platform.Native;

/// <summary>An answer from the native side, addressed to a method of a named scene object.</summary>
public readonly record struct NativeMessage(string ObjectName, string Method, string Text);
