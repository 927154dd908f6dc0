namespace Quadrivon.Game.Flow.Guides;

/// <summary>The ids set aside for guides. Only the tutorial's is in use.</summary>
public static class GuideDefine
{
    public const int TUTORIAL_GAME_GROUP = 10000;
    public const int FIRST_ROUND = 10001;
    public const int SECOND_ROUND = 10002;
    public const int THIRD_ROUND = 10003;
    public const int NEW_USER_START_GAME = 20000;
    public const int NAME_PAT = 30000;
    public const int BrainTrainingGuide = 40000;

    public static IReadOnlyList<int> GuideList { get; } =
    [
        TUTORIAL_GAME_GROUP, FIRST_ROUND, SECOND_ROUND, THIRD_ROUND, NEW_USER_START_GAME, NAME_PAT, BrainTrainingGuide,
    ];
}
