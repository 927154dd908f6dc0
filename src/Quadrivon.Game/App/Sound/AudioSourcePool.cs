using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.App.Sound;

/// <summary>The audio sources of one scene object: music, a track for each volume level, and spares.</summary>
public sealed class AudioSourcePool(SceneObject node)
{
    public const int VolumeLevelCount = 3;
    public const float OneLevelVolume = 1;
    public const float TwoLevelVolume = 0.5f;
    public const float ThreeLevelVolume = 0.25f;

    private const float MusicVolume = 0.7f;

    private static readonly List<float> _volumeList = [OneLevelVolume, TwoLevelVolume, ThreeLevelVolume];

    private readonly List<AudioSource> _soundList =
        _volumeList.ConvertAll(volume => node.AddComponent(new AudioSource { Volume = volume }));

    private readonly Queue<AudioSource> _effectSource = new();

    public AudioSource BGM { get; } = node.AddComponent(new AudioSource { Loop = true, Volume = MusicVolume });

    /// <summary>Levels count from 1, the loudest; any other number gives that one.</summary>
    public AudioSource GetAudioSource(int volumeLevel) =>
        _soundList[volumeLevel is >= 1 and <= VolumeLevelCount ? volumeLevel - 1 : 0];

    /// <summary>Lends a source, which the sound switch does not reach.</summary>
    public AudioSource Alloc() => _effectSource.TryDequeue(out var spare) ? spare : node.AddComponent<AudioSource>();

    public void Return(AudioSource source) => _effectSource.Enqueue(source);

    public void SetSoundEnable(bool enable) => _soundList.ForEach(track => track.Mute = !enable);

    public void StopSound() => _soundList.ForEach(track => track.Stop());
}
