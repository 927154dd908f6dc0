using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Platform;

namespace Quadrivon.Board.Pieces;

/// <summary>Anything that lies on the board, and the factory that makes it from its block-entity row.</summary>
public abstract class Block
{
    private const int FirstId = 1000;

    private static readonly AppLocal<int> _nextId = new(static () => FirstId);

    /// <summary>The id that the next piece will get.</summary>
    public static int BlockCount => _nextId.Value;

    /// <summary>Unique within one run of the app; never saved.</summary>
    public int Id { get; private set; }

    /// <summary>The piece's block-entity row; 0 for a plain ground cell.</summary>
    public int CfgId { get; private set; }

    public int SizeX { get; private set; }

    public int SizeY { get; private set; }

    /// <summary>The column of the top-left cell: on the board, or within its shape while on offer.</summary>
    public int PosX { get; set; }

    public int PosY { get; set; }

    /// <summary>Hit points; 0 or less is dead.</summary>
    public int Hp { get; set; }

    public EBlockColor Color { get; set; }

    public bool UseRGB { get; set; }

    public EBlockState State { get; set; }

    /// <summary>The piece is off the board and found no way back.</summary>
    public bool IsNoWhereToPut { get; set; }

    public EBlockGroupType GroupType { get; protected set; }

    public string PrefabPath { get; private set; } = "";

    public abstract EBlockType BlockType { get; }

    public Footprint Footprint => new(PosX, PosY, SizeX, SizeY);

    public static Block Create(int cfgId) => CreateBlock(RowOf(cfgId), null, isFromStore: false);

    /// <summary>Rebuilds a saved piece. Its colour is left to the caller.</summary>
    public static Block Create(BlockInfo storeInfo) =>
        CreateBlock(RowOf(storeInfo.CfgId), storeInfo, isFromStore: true);

    public static Block CreateBlock(ConfBlockEntity cfg, BlockInfo? blockStoreInfo, bool isFromStore)
    {
        var block = OfKind(cfg.LogicType) ?? throw new ArgumentException($"can't find logic_id:{cfg.LogicType}");
        block.Init(cfg, blockStoreInfo, isFromStore);
        return block;
    }

    /// <summary>The family of the pieces that a logic type makes; null when it makes none.</summary>
    public static EBlockType? FamilyOf(int logicType) => OfKind(logicType)?.BlockType;

    public void Init(ConfBlockEntity cfg, BlockInfo? blockStoreInfo, bool isFromStore)
    {
        Begin(cfg.SizeX, cfg.SizeY, isFromStore && blockStoreInfo is not null ? blockStoreInfo.Hp : cfg.HP);
        CfgId = cfg.ID;
        PrefabPath = cfg.ResPath;
        PosX = blockStoreInfo?.PosX ?? 0;
        PosY = blockStoreInfo?.PosY ?? 0;
        OnInit(cfg, blockStoreInfo);
    }

    public void StoreTo(BlockInfo storeInfo)
    {
        storeInfo.CfgId = CfgId;
        storeInfo.PosX = PosX;
        storeInfo.PosY = PosY;
        storeInfo.Hp = Hp;
        storeInfo.BlockType = (int)BlockType;
        storeInfo.Color = (int)Color;
        OnStoreTo(storeInfo);
    }

    /// <summary>Plays the piece's part in a behaviour round.</summary>
    public void Behavior(BehaviorResult ret, BlockBoard board, GameRandom random) => OnBehavior(ret, board, random);

    /// <summary>Lets go of whatever the piece holds. A cleared piece is not used again.</summary>
    public virtual void Clear()
    {
    }

    public override string ToString() =>
        $"[Id:{Id}][CfgId:{CfgId}][HP:{Hp}][Size:{SizeX},{SizeY}][Pos:{PosX},{PosY}]";

    internal static ConfBlockEntity RowOf(int cfgId) =>
        ConfBlockEntity.Get(cfgId) ?? throw new ArgumentException($"The block-entity table has no row {cfgId}.");

    /// <summary>Gives the piece its id and starts it in the normal state.</summary>
    protected void Begin(int sizeX, int sizeY, int hp)
    {
        Id = _nextId.Value++;
        SizeX = sizeX;
        SizeY = sizeY;
        Hp = hp;
        State = EBlockState.Normal;
        IsNoWhereToPut = false;
    }

    protected virtual void OnInit(ConfBlockEntity cfg, BlockInfo? blockStoreInfo)
    {
    }

    protected virtual void OnStoreTo(BlockInfo storeInfo)
    {
    }

    protected virtual void OnBehavior(BehaviorResult ret, BlockBoard board, GameRandom random)
    {
    }

    private static Block? OfKind(int logicType) => (EBlockLogicType)logicType switch
    {
        EBlockLogicType.NormaBrickAttach => new NormalBrickAttach(),
        EBlockLogicType.ShellBrickAttach => new ShellBrickAttach(),
        EBlockLogicType.GopherBrickAttach => new OutBoardBrickAttach(),
        EBlockLogicType.IceBrickAttach => new IceBrickAttach(),
        EBlockLogicType.TrekMoveAttach => new TrekMoverBrickAttach(),
        EBlockLogicType.TrekKeyAttach => new TrekKeyBrickAttach(),
        EBlockLogicType.NormalBrick => new NormalBrick(),
        EBlockLogicType.BossBrick => new BossBrick(),
        EBlockLogicType.HighScoreBrick => new HighScoreBrick(),
        EBlockLogicType.JigsawPlot => new JigsawPlot(),
        _ => null,
    };
}
