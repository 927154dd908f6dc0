using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Asks for the light of a board clear.</summary>
public class ClearBoardLightAni(float delay, BoardEffects effects) : BoardAni(delay, duration: 1.5f)
{
    protected override void OnStart() => effects.PlayClearBoardLight();
}
