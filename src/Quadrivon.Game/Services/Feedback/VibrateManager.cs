using Quadrivon.Core.Data;
using Quadrivon.Game.App.Haptics;

namespace Quadrivon.Game.Services.Feedback;

/// <summary>Plays haptics while the player's vibration switch is on.</summary>
public sealed class VibrateManager(SettingsDataManager settings)
{
    private ITapticEngine? _tapticEngine;

    public bool IsVibrateOn { get; private set; }

    public void Init(bool isVibrateOn)
    {
        _tapticEngine = new TapticEngine().SetActiveModule(new TapticAnimationCurveImpl());
        IsVibrateOn = isVibrateOn;
    }

    public void PlayVibrate(TapticType type)
    {
        if (IsVibrateOn)
        {
            _tapticEngine?.PlaySingle(type);
        }
    }

    /// <summary>Sets the switch, and keeps it in the saved state.</summary>
    public void SetVibrateState(bool on)
    {
        if (on != IsVibrateOn)
        {
            IsVibrateOn = on;
            settings.SwitchIsVibrate();
        }
    }

    /// <summary>Sets the switch for this run only.</summary>
    public void InitVibrateState(bool on) => IsVibrateOn = on;

    public void Update() => _tapticEngine?.Update();

    public void Release()
    {
    }
}
