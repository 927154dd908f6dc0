using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.App.Sound;

/// <summary>The audio sources of one scene object: music, a track for each volume level, and spares.</summary>
public sealed class AudioSourcePool
{
    public const int VolumeLevelCount = 3;
    public const float OneLevelVolume = 1;
    public const float TwoLevelVolume = 0.5f;
    public const float ThreeLevelVolume = 0.25f;

    private const float MusicVolume = 0.7f;

    private static readonly List<float> _volumeList = [OneLevelVolume, TwoLevelVolume, ThreeLevelVolume];

    private readonly List<AudioSource> _soundList = _volumeList.ConvertAll(level => new AudioSource { Volume = level });
    private readonly Queue<AudioSource> _effectSource = new();

    public AudioSource BGM { get; } = new() { Loop = true, Volume = MusicVolume };

    /// <summary>Puts the sources on their scene object; they make no sound before that.</summary>
    public void Init(SceneObject node)
    {
        node.AddComponent(BGM);
        _soundList.ForEach(track => node.AddComponent(track));
    }

    /// <summary>Levels count from 1, the loudest; any other number gives that one.</summary>
    public AudioSource GetAudioSource(int volumeLevel) =>
        _soundList[volumeLevel is >= 1 and <= VolumeLevelCount ? volumeLevel - 1 : 0];

    /// <summary>Lends a source, which the sound switch does not reach.</summary>
    public AudioSource Alloc() =>
        _effectSource.TryDequeue(out var spare) ? spare : BGM.Node.AddComponent<AudioSource>();

    public void Return(AudioSource source) => _effectSource.Enqueue(source);

    public void SetSoundEnable(bool enable) => _soundList.ForEach(track => track.Mute = !enable);

    public void StopSound() => _soundList.ForEach(track => track.Stop());

    /// <summary>The sources end with their scene object.</summary>
    public void Release()
    {
    }
}
