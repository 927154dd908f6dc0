namespace Quadrivon.Platform.Audio;

public interface IAudioDevice
{
    /// <summary>Samples a second, of one channel.</summary>
    const int SampleRate = 44100;

    /// <summary>From now on the device draws its sound from <paramref name="feed"/>, on a thread of its own.</summary>
    void Connect(IAudioFeed feed);
}
