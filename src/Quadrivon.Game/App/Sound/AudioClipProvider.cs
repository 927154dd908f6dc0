/*
 * Turns table ids into audio clips, loading each on first request and serving it from a dictionary
 * afterwards. Sounds and music share one lookup but differ in table, loader and path.
 */
using Quadrivon.Core.Config.Tables;
using Quadrivon.Engine.Audio;
using Quadrivon.Game.App.Assets;

namespace Quadrivon.Game.App.Sound;

/// <summary>Finds clips through the sound and music tables. Only clips that were found are remembered.</summary>
public sealed class AudioClipProvider
{
    private const string SoundExtension = ".wav";

    /// <summary>
    /// Kept apart from music because the same number can be an id in both tables. The capacities
    /// are starting sizes, not limits.
    /// </summary>
    private readonly Dictionary<int, AudioClip> _audioCache = new(64);
    private readonly Dictionary<int, AudioClip> _musicClips = new(4);

    /// <summary>Begins with nothing remembered.</summary>
    public void Init()
    {
        _audioCache.Clear();
        _musicClips.Clear();
    }

    public AudioClip? GetSound(int resourceId) => Get(_audioCache, resourceId, static id =>
        ConfSound.Get(id) is { } row ? ResManager.LoadAsset<AudioClip>(row.Clip + SoundExtension) : null);

    public AudioClip? GetMusic(int resourceId) => Get(_musicClips, resourceId, static id =>
        ConfMusic.Get(id) is { } row ? ResManager.Load<AudioClip>(row.Clip) : null);

    /// <summary>The clips belong to their bundles.</summary>
    public void Release()
    {
    }

    private static AudioClip? Get(Dictionary<int, AudioClip> cache, int id, Func<int, AudioClip?> load)
    {
        // A miss leaves clip null, then load replaces it. A null result is not stored, so the next
        // request tries again.
        if (!cache.TryGetValue(id, out var clip) && (clip = load(id)) is not null)
        {
            cache[id] = clip;
        }

        return clip;
    }
}
