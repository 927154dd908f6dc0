namespace Quadrivon.Game.Services.Analytics;

/// <summary>The destinations of an event.</summary>
[Flags]
public enum AnalyticsPlatform
{
    /// <summary>Whatever the native library sends to by default.</summary>
    Default = 0,

    /// <summary>The install-attribution service.</summary>
    Tracewind = 1,

    /// <summary>The social network's analytics.</summary>
    Chatterly = 2,

    /// <summary>The crash-reporting and analytics platform.</summary>
    Embercast = 4,

    /// <summary>Our own analytics platform.</summary>
    Quillmont = 8,

    All = Tracewind | Chatterly | Embercast | Quillmont,
}
