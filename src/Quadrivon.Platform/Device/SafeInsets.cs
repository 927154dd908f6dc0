namespace Quadrivon.Platform.Device;

/// <summary>The pixels along each edge of the screen that a notch or a system bar may cover.</summary>
public readonly record struct SafeInsets(int Left, int Top, int Right, int Bottom);
