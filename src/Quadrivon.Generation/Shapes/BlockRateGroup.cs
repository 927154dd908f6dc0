namespace Quadrivon.Generation.Shapes;

/// <summary>Which table of shape weights a level deals by.</summary>
public enum BlockRateGroup
{
    BlockRate1,
    BlockRate2,
    BlockRate3,
    BlockRate4,
    BlockRate101,
    BlockRate201,
}
