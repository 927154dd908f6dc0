using Quadrivon.Core.Pools;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.Debugging;

/// <summary>Added while the play page is open, it plays a drop's feedback in every frame that Q is held.</summary>
public sealed class EffectDebugger : Component
{
    private GameView? _view;

    public void PlayComboEffect()
    {
        if (_view is not null)
        {
            StartRoutine(_view.PlayFillAnimation(ObjectPool<FillRet>.Get()));
        }
    }

    protected override void OnAwake() => _view = Stage.Root.GetComponentsInChildren<GameView>().FirstOrDefault();

    protected override void OnFrame()
    {
        if (Stage.Input.IsHeld(Key.Q))
        {
            PlayComboEffect();
        }
    }
}
