namespace Quadrivon.Game.Presentation.Effects;

/// <summary>The way that a clear sweeps along its line.</summary>
public enum LineDirection
{
    LeftToRight = 0,
    RightToLeft = 1,
    TopToBottom = 2,
    BottomToTop = 3,
}
