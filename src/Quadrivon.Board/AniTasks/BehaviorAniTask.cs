namespace Quadrivon.Board.AniTasks;

/// <summary>Shows something that a piece did of its own accord.</summary>
public class BehaviorAniTask : AniTask;
