using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>
/// A heart that is driven by switches: the calls set them, and the next frame picks the clip that follows.
/// </summary>
public sealed class HeartBeatAni : Component
{
    [FromTemplate] private readonly Animator _animator = null!;

    private bool _inMode;
    private bool _clear;
    private bool _isBeating;

    public void EnterMode() => _inMode = true;

    public void ExitMode() => _inMode = false;

    public void TriggerClear() => _clear = true;

    protected override void OnFrame()
    {
        if (_inMode && (_clear || !_isBeating))
        {
            HeartClips.Beat(_animator);
        }
        else if (!_inMode && _isBeating)
        {
            HeartClips.Disappear(_animator);
        }

        (_isBeating, _clear) = (_inMode, false);
    }
}
