namespace Quadrivon.Platform.Native;

/// <summary>A handle to an object on the native side.</summary>
/// <param name="State">Whatever the native side needs to know the object again.</param>
public sealed record NativeObject(string ClassName, object? State = null)
{
    /// <summary>The running app's activity.</summary>
    public static NativeObject CurrentActivity { get; } = new("android.app.Activity");
}
