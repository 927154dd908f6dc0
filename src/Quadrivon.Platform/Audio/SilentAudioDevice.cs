namespace Quadrivon.Platform.Audio;

/// <summary>Stands where there is no sound device.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public void Connect(IAudioFeed feed)
    {
    }
}
