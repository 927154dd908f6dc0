using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Pools;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Presentation.Blocks;

namespace Quadrivon.Game.Presentation.Grids;

/// <summary>A grid of block views, kept by piece id. Views come from the pool and go back to it.</summary>
public abstract class Chess : Component
{
    [FromTemplate] private readonly SceneObject _boardRect = null!;

    private readonly Dictionary<int, ChessBlockData> _blockDict = [];
    private readonly List<ChessBlockData> _breaking = [];

    public Dictionary<int, ChessBlockData>.ValueCollection Blocks => _blockDict.Values;

    protected SceneObject BoardRect => _boardRect;

    protected ChessLayers Layers => field ??= new ChessLayers(_boardRect);

    /// <returns>Null when the row is missing or names no template.</returns>
    public static Template? GetPrefab(int cfgId) => cfgId switch
    {
        0 => ResManager.LoadGameObject(BlockPath.PlotPrefabResPath),
        _ when ConfBlockEntity.Get(cfgId) is { ResPath: [_, ..] path } =>
            ResManager.LoadGameObject(BlockPath.OfBlock(path)),
        _ => null,
    };

    /// <summary>Plain ground cells get no view, and a piece that has one keeps it.</summary>
    public void Add(Block block, bool withShadow)
    {
        if (block.CfgId == 0 || _blockDict.ContainsKey(block.Id) || GetPrefab(block.CfgId) is not { } template)
        {
            return;
        }

        var node = GameObjectPool.Instance.SpawnSync(template, Layers.Of(block.BlockType));
        var data = ObjectPool<ChessBlockData>.Get();
        data.Pos = new Vector2Int(block.PosX, block.PosY);
        data.Size = new Vector2Int(block.SizeX, block.SizeY);
        data.BlockView = node.RequireComponent<BlockView>();
        _blockDict[block.Id] = data;
        node.LocalPosition = GetLocalPosWithRowCol(data.Pos, data.Size);
        InitBlockView(block, data.BlockView, withShadow);
    }

    public void Remove(int id)
    {
        if (_blockDict.Remove(id, out var data))
        {
            Release(data);
        }
    }

    /// <summary>Takes a dead piece off the grid at once, and lets its view break up in its own time.</summary>
    public void Break(int id)
    {
        if (_blockDict.Remove(id, out var data))
        {
            _breaking.Add(data);
            data.BlockView.PlayBreakAni(() =>
            {
                _breaking.Remove(data);
                Release(data);
            });
        }
    }

    public ChessBlockData? Get(int id) => _blockDict.GetValueOrDefault(id);

    public virtual void Clear()
    {
        foreach (var data in Blocks)
        {
            Release(data);
        }

        _blockDict.Clear();
        _breaking.ForEach(Release);
        _breaking.Clear();
    }

    public void UpdateBlocksColor(int id, EBlockColor color) => FindBrick(id)?.SetColor(color);

    /// <summary>The centre of a piece, from the centre of the grid.</summary>
    public abstract Vector2 GetLocalPosWithRowCol(Vector2Int pos, Vector2Int size);

    public abstract Vector2Int GetRowColWithWorldPos(Vector2 worldPos);

    protected abstract void SetBlockSprite(NormalBrickView brickView, int line);

    protected NormalBrickView? FindBrick(int id) => Get(id)?.BlockView as NormalBrickView;

    private static void Release(ChessBlockData data)
    {
        data.BlockView.Clear();
        GameObjectPool.Instance.Despawn(data.BlockView.Node);
        ObjectPool<ChessBlockData>.Release(data);
    }

    private void InitBlockView(Block block, BlockView blockView, bool showShadow)
    {
        blockView.Init(block);
        if (blockView is NormalBrickView brick)
        {
            SetBlockSprite(brick, block.PosY);
            brick.SetShadow(showShadow);
        }
    }
}
