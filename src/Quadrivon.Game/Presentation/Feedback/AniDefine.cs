namespace Quadrivon.Game.Presentation.Feedback;

/// <summary>The groups and the unit of time of the feedback after a drop.</summary>
public static class AniDefine
{
    /// <summary>Tasks on the score labels.</summary>
    public const int AniGroupPanel = 0;

    public const int AniGroupBoard = 1;

    /// <summary>The seconds of one frame of the timeline, whatever the real frame rate.</summary>
    public const float Frame = 0.033f;
}
