using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Shows the word of praise for several lines at a world position.</summary>
public sealed class EncourageAni(
    float delay, BoardEffects effects, int clearCount, EBlockColor color, bool longType, Vector2 centerPos)
    : BoardAni(delay, duration: 1.1f)
{
    private readonly float _xOffset = effects.GetEncourageXOffset(clearCount, centerPos);

    /// <summary>The world units by which the word is moved sideways to stay on the screen.</summary>
    public float GetXOffset() => _xOffset;

    protected override void OnStart()
    {
        effects.SetEncouragePosition(clearCount, centerPos + new Vector2(_xOffset, 0));
        effects.PlayEncourage(clearCount, color, longType);
        PlaySound(clearCount switch
        {
            2 => SoundIndex.Good,
            3 => SoundIndex.Great,
            4 => SoundIndex.Excellent,
            6 => SoundIndex.Unbelievable,
            _ => SoundIndex.Amazing,
        });
    }
}
