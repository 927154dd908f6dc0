using Quadrivon.Core.Pools;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.Debugging;

/// <summary>Add it to any object while the play page is open: holding Q then plays a drop's feedback every frame.</summary>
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
