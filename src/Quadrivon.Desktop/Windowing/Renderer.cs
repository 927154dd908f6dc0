namespace Quadrivon.Desktop.Windowing;

/// <summary>How the window is drawn: the setting "Renderer".</summary>
public enum Renderer
{
    /// <summary>OpenGL on a graphics card, otherwise memory, which is faster and leaner than emulated OpenGL.</summary>
    Auto,

    /// <summary>OpenGL wherever a context can be had, even an emulated one.</summary>
    OpenGl,

    Memory,
}
