namespace Quadrivon.Game.Services.DeviceId;

/// <summary>One platform's way to the native device-id library.</summary>
public interface ILuid
{
    void Init(bool isDebug, string uuid);

    void Generate(Action<string> onGenerate);
}
