using Quadrivon.Board.Grid;
using Quadrivon.Core;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Pools;
using Quadrivon.Platform;

namespace Quadrivon.Board.Damage;

/// <summary>The drop rule of one block-entity row: on which occasion its pieces drop something, and what.</summary>
public sealed class CollectCom
{
    /// <summary>The drop id that means no drop.</summary>
    public const int InvalidCollectId = 0;

    private static readonly AppLocal<SharedState> _shared = new(static () => new SharedState());

    private readonly ECollectType _collectType;
    private readonly CollectInfo[] _hurtCollect;

    private CollectCom(ConfBlockEntity? cfg)
    {
        _collectType = (ECollectType)(cfg?.CollectType ?? 0);
        _hurtCollect = cfg is null ? [] : [.. cfg.Collections.Select(drop => new CollectInfo(drop.Id, drop.Count))];
    }

    /// <summary>The rule of a row. An id without a row has a rule that never drops.</summary>
    public static CollectCom Get(int cfgId)
    {
        var rules = _shared.Value.Rules;
        return rules.TryGetValue(cfgId, out var rule) ? rule : rules[cfgId] = new(ConfBlockEntity.Get(cfgId));
    }

    public static CollectResult GetCollectBlock(
        BlockBoard board, int originBlockId, int blockCfgId, ECollectType type) =>
        ToResult(Get(blockCfgId).GenerateCollect(originBlockId, type), isBlock: true);

    public static CollectResult GetCollectDead(int blockId, int blockCfgId) =>
        ToResult(Get(blockCfgId).GenerateCollect(blockId, ECollectType.Dead), isBlock: false);

    /// <summary>Picks at random one of the cells where a piece of the row could be put.</summary>
    public static bool TryGetPosForBlock(int blockCfgId, BlockBoard board, out Vector2Int cell)
    {
        var sites = ListPool<Vector2Int>.Get();
        if (ConfBlockEntity.Get(blockCfgId) is { } cfg)
        {
            DropSites.Find(cfg, board, sites);
        }

        var found = sites.Count > 0;
        cell = found ? sites[_shared.Value.Random.Range(0, sites.Count)] : default;
        ListPool<Vector2Int>.Release(sites);
        return found;
    }

    /// <summary>Sets the factor on the weights of the drops that <see cref="SetCollectFull"/> has marked.</summary>
    public static void SetDropCompleteReduce(float value) => _shared.Value.DropCompleteReduce = value;

    /// <summary>Marks a drop as one of which the player has collected enough.</summary>
    public static void SetCollectFull(int collectId, bool isFull) => _shared.Value.CollectFull[collectId] = isFull;

    /// <summary>Sends every piece that drops in turn back to its first drop.</summary>
    public static void OnNewLevelMap() => _shared.Value.NextInTurn.Clear();

    private static CollectResult ToResult(int collectId, bool isBlock) =>
        collectId == InvalidCollectId ? CollectResult.Empty : new CollectResult(true, isBlock, collectId);

    private int GenerateCollect(int blockId, ECollectType type)
    {
        if (type != _collectType || _hurtCollect.Length == 0)
        {
            return InvalidCollectId;
        }

        return type == ECollectType.EveryRoundInTurn ? TakeInTurn(blockId) : Roll();
    }

    private int TakeInTurn(int blockId)
    {
        var nextInTurn = _shared.Value.NextInTurn;
        var index = nextInTurn.GetValueOrDefault(blockId);
        nextInTurn[blockId] = (index + 1) % _hurtCollect.Length;
        return _hurtCollect[index].Id;
    }

    // As in the game's other weighted picks, the first entry has one chance more than its weight, the last one fewer.
    private int Roll()
    {
        var shared = _shared.Value;
        var rest = shared.Random.Range(0, _hurtCollect.Sum(shared.WeightOf));
        foreach (var drop in _hurtCollect)
        {
            var weight = shared.WeightOf(drop);
            rest -= weight;
            if (weight != 0 && rest <= 0)
            {
                return drop.Id;
            }
        }

        return InvalidCollectId;
    }

    private readonly record struct CollectInfo(int Id, int Weight);

    private sealed class SharedState
    {
        public GameRandom Random { get; } = GameRandom.FromClock();

        public Dictionary<int, CollectCom> Rules { get; } = [];

        public Dictionary<int, bool> CollectFull { get; } = [];

        /// <summary>By piece id.</summary>
        public Dictionary<int, int> NextInTurn { get; } = [];

        public float DropCompleteReduce { get; set; }

        public int WeightOf(CollectInfo drop) =>
            CollectFull.GetValueOrDefault(drop.Id) ? (int)MathF.Floor(DropCompleteReduce * drop.Weight) : drop.Weight;
    }
}
