using Quadrivon.Board.Shapes;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Results;

/// <summary>The preview of a placement. Pooled.</summary>
public sealed class TestFillRet : IPoolObject
{
    private FillDetailsRet? _detailsRet;

    /// <summary>The ids of the bricks on the lines that would clear.</summary>
    public List<int> BricksOnClearLine { get; } = new(CoreDefine.SizeX * CoreDefine.SizeY);

    public bool CanFill { get; set; }

    /// <summary>The previewed shape.</summary>
    public BlockShape? Slot { get; set; }

    /// <summary>Its main result lists the lines that would clear.</summary>
    public FillDetailsRet DetailsRet => _detailsRet ??= ObjectPool<FillDetailsRet>.Get();

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        ObjectPool<FillDetailsRet>.Release(_detailsRet);
        _detailsRet = null;
        BricksOnClearLine.Clear();
        CanFill = false;
    }
}
