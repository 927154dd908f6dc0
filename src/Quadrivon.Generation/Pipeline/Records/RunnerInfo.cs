namespace Quadrivon.Generation.Pipeline.Records;

/// <summary>The tag ids of the runners to try, in order.</summary>
public sealed class RunnerInfo
{
    public List<int> Runners { get; } = [];

    public void Reset() => Runners.Clear();

    public void AddRunner(int runnerId) => Runners.Add(runnerId);
}
