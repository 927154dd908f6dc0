using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Sound.Steps;

namespace Quadrivon.Game.App.Sound;

/// <summary>Plays the game's sounds and music, and owns the two switches that turn them off.</summary>
public sealed class SoundManager : Component
{
    private const int NoMusic = -1;
    private const int FullLevel = 1;
    private const int HalfLevel = 2;

    private static readonly Dictionary<SoundIndex, int> _soundVolume = new()
    {
        [SoundIndex.Click] = HalfLevel,
        [SoundIndex.Fill] = HalfLevel,
        [SoundIndex.DragUp] = HalfLevel,
        [SoundIndex.FreshScreen] = HalfLevel,
        [SoundIndex.ResultNormal] = HalfLevel,
        [SoundIndex.ScoreAdd] = HalfLevel,
        [SoundIndex.ClickBubble] = HalfLevel,
    };

    private readonly AudioClipProvider _clipProvider = new();
    private readonly AudioSourcePool _sources = new();
    private readonly List<SoundEffect> _effects = new(8);
    private int _playingBGMId = NoMusic;

    /// <summary>Tells of each sound that <see cref="PlaySound(int)"/> starts.</summary>
    public event Action<SoundIndex>? SoundStarted;

    public bool SoundEnable { get; private set; }

    public bool BGMEnable { get; private set; }

    public static SoundManager Create(SceneObject node, bool isSoundOn, bool isMusicOn)
    {
        var manager = node.AddComponent<SoundManager>();
        manager.Init(isSoundOn, isMusicOn);
        return manager;
    }

    public void Init(bool isSoundOn, bool isMusicOn)
    {
        _clipProvider.Init();
        _sources.Init(Node);
        InitSetting(isSoundOn, isMusicOn);
    }

    /// <summary>Applies the two switches without saving them.</summary>
    public void InitSetting(bool isSoundOn, bool isMusicOn)
    {
        ChangeSound(isSoundOn);
        ChangeMusic(isMusicOn);
    }

    public void SetSoundEnable(bool enable)
    {
        if (ChangeSound(enable))
        {
            GameManager.Instance.SettingsDataMgr.SwitchIsAudio();
        }
    }

    public void SetBGMEnable(bool enable)
    {
        if (ChangeMusic(enable))
        {
            GameManager.Instance.SettingsDataMgr.SwitchIsMusic();
        }
    }

    public void PlaySound(SoundIndex sound) => PlaySound((int)sound);

    /// <summary>Plays the sound once, over whatever else is sounding.</summary>
    public void PlaySound(int resourceId)
    {
        if (SoundEnable && _clipProvider.GetSound(resourceId) is { } clip)
        {
            var level = _soundVolume.GetValueOrDefault((SoundIndex)resourceId, FullLevel);
            _sources.GetAudioSource(level).PlayOneShot(clip);
            SoundStarted?.Invoke((SoundIndex)resourceId);
        }
    }

    /// <summary>Ends what <see cref="PlaySound(int)"/> has started; music and effect steps play on.</summary>
    public void StopSound()
    {
        if (SoundEnable)
        {
            _sources.StopSound();
        }
    }

    /// <summary>Plays the sound once, on a source of its own that all the <paramref name="effects"/> shape.</summary>
    public void PlaySoundEffect(int resourceId, params SoundEffect[] effects)
    {
        if (!SoundEnable || effects.Length == 0)
        {
            return;
        }

        var (clip, source) = (_clipProvider.GetSound(resourceId), _sources.Alloc());
        foreach (var effect in effects)
        {
            (effect.Clip, effect.Source) = (clip, source);
            effect.OnStart();
            _effects.Add(effect);
        }
    }

    /// <summary>Changes the music. The piece that is already on is not started again.</summary>
    public void PlayBGM(int resourceId)
    {
        if (BGMEnable && resourceId != _playingBGMId)
        {
            _sources.BGM.Clip = _clipProvider.GetMusic(resourceId);
            _sources.BGM.Play();
            _playingBGMId = resourceId;
        }
    }

    /// <summary>There is nothing to let go of: the sources end with their scene object.</summary>
    public void Release()
    {
    }

    protected override void OnFixedStep()
    {
        for (var i = _effects.Count - 1; i >= 0; i--)
        {
            var effect = _effects[i];
            effect.Tick();
            if (effect.IsFinished())
            {
                _effects.RemoveAt(i);
                End(effect);
            }
        }
    }

    private void End(SoundEffect effect)
    {
        effect.OnEnd();
        if (!_effects.Exists(other => other.Source == effect.Source))
        {
            _sources.Return(effect.Source);
        }
    }

    private bool ChangeSound(bool enable)
    {
        if (enable == SoundEnable)
        {
            return false;
        }

        _sources.SetSoundEnable(SoundEnable = enable);
        return true;
    }

    private bool ChangeMusic(bool enable)
    {
        if (enable == BGMEnable)
        {
            return false;
        }

        BGMEnable = enable;
        if (enable)
        {
            _sources.BGM.Play();
        }
        else
        {
            _sources.BGM.Stop();
        }

        return true;
    }
}
