using System.Numerics;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>A burst of light from the middle of an emptied board.</summary>
public sealed class ClearBoardEffect : BriefEffect
{
    [FromTemplate] private readonly Animator _clearBoardAnim = null!;

    public void Init(Vector2 boardCenter)
    {
        Node.WorldPosition = boardCenter;
        Node.SetActive(false);
    }

    public void PlayAnim()
    {
        ShowBriefly();
        _clearBoardAnim.Play("clear", loop: false);
    }
}
