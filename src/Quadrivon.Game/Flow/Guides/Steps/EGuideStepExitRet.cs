namespace Quadrivon.Game.Flow.Guides.Steps;

public enum EGuideStepExitRet
{
    Continue = 0,
    Break = 1,

    /// <summary>The step was its group's last.</summary>
    Finish = 2,
}
