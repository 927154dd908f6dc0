namespace Quadrivon.Engine.Audio;

/// <summary>The controls that a group of voices shares. They may be turned while the device is reading them.</summary>
internal sealed class AudioChannel
{
    private volatile float _gain = 1;
    private volatile float _pitch = 1;

    public float Gain
    {
        get => _gain;
        set => _gain = value;
    }

    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Max(value, 0);
    }
}
