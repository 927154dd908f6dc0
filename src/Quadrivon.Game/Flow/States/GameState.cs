using Quadrivon.Core.StateMachine;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Session;

namespace Quadrivon.Game.Flow.States;

/// <summary>A phase of a game. A switch that a state asks for itself is made a frame later.</summary>
public abstract class GameState : State<GameController, EGameState>
{
    protected GameHandler Handler => Host.Handler;

    protected GameView View => Host.View;

    public sealed override void Init(
        EGameState type, GameController host, FsmMachine<GameController, EGameState> machine)
    {
        base.Init(type, host, machine);
        OnInit();
    }

    public sealed override void Tick() => OnTick();

    protected sealed override void Enter() => OnEnter();

    protected sealed override void Leave() => OnExit();

    protected virtual void OnInit()
    {
    }

    protected abstract void OnEnter();

    protected virtual void OnExit()
    {
    }

    protected virtual void OnTick()
    {
    }
}
