namespace Quadrivon.Game.App.Haptics;

/// <summary>A module as the engine sees it.</summary>
public interface ITapticModuleInternal : ITapticModule
{
    void Initialize(ITapticEngineInternal engine);

    void Update();
}
