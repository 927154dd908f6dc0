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

        var (pos, size) = (new Vector2Int(block.PosX, block.PosY), new Vector2Int(block.SizeX, block.SizeY));
        var node = CreateObj(template, GetTargetParentTrans(block.BlockType), GetLocalPosWithRowCol(pos, size));
        var data = CreateChessBlockData(pos, size, node.RequireComponent<BlockView>());
        _blockDict[block.Id] = data;
        InitBlockView(block, data.BlockView, withShadow);
    }

    /// <summary>One layer of a grid: an empty rectangle on the grid's centre, at scale one.</summary>
    public static SceneObject CreateOneRectTransform(string name, SceneObject parent) => new(name, parent);

    /// <summary>An instance from the pool under a parent, at scale one.</summary>
    public static SceneObject CreateObj(Template template, SceneObject parent, Vector2 localPosition)
    {
        var node = GameObjectPool.Instance.SpawnSync(template, parent);
        (node.LocalPosition, node.LocalScale) = (localPosition, Vector2.One);
        return node;
    }

    public static void RemoveObj(SceneObject go) => GameObjectPool.Instance.Despawn(go);

    /// <summary>A pooled record of a view and the cells that it covers.</summary>
    public static ChessBlockData CreateChessBlockData(Vector2Int pos, Vector2Int size, BlockView blockView)
    {
        var data = ObjectPool<ChessBlockData>.Get();
        (data.Pos, data.Size, data.BlockView) = (pos, size, blockView);
        return data;
    }

    /// <summary>The layer that shows pieces of a kind.</summary>
    public SceneObject GetTargetParentTrans(EBlockType blockType) => Layers.Of(blockType);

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
        RemoveObj(data.BlockView.Node);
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
