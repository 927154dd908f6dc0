namespace Quadrivon.Game.Services.LifetimeValue;

/// <summary>One platform's way to the native lifetime-value library.</summary>
public interface IQxrBridge
{
    void Init(QxrSettings settings);

    void SetAfData(IReadOnlyDictionary<string, object?> dic);

    void OpenDebugView();
}
