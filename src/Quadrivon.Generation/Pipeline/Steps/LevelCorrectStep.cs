namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Turns to the group's lesser or greater level when the action score leaves the level's range.</summary>
public sealed class LevelCorrectStep : IGenStep
{
    public void Run(GenContext context)
    {
        var (level, group, score) = (context.Level, context.Group, context.Score.V);
        if (score < level.KPInf && group.LessLevelId > 0)
        {
            level.UpdateLevelId(group.LessLevelId);
        }
        else if (score > level.KL && group.GreaterLevelId > 0)
        {
            level.UpdateLevelId(group.GreaterLevelId);
        }
    }
}
