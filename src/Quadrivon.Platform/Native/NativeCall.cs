namespace Quadrivon.Platform.Native;

/// <summary>A call of a native method or a read of a native field.</summary>
/// <param name="Target">The object called; null for a static member.</param>
public sealed record NativeCall(string ClassName, string Member, object?[] Arguments, NativeObject? Target = null)
{
    public T Argument<T>(int index) => (T)Arguments[index]!;

    public override string ToString() => $"{ClassName}.{Member}({string.Join(", ", Arguments)})";
}
