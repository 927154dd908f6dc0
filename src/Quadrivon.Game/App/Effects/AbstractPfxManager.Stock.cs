using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Effects.Behaviours;

namespace Quadrivon.Game.App.Effects;

// Where effects and their settings come from: the registered paths, and the pools of idle effects.
public abstract partial class AbstractPfxManager
{
    private readonly Dictionary<int, string> _pfxPathDict = [];
    private readonly Dictionary<int, Stack<PfxBehaviour>> _pfxPool = [];
    private readonly Dictionary<int, string> _infoPathDict = [];
    private readonly Dictionary<int, PfxInfoAsset> _infoAssetPool = [];
    private SceneObject? _uiParent;
    private SceneObject? _worldParent;

    /// <summary>A type that is already registered keeps its first path.</summary>
    public void AddPfxDesc(int pfxType, string assetPath) => _pfxPathDict.TryAdd(pfxType, assetPath);

    /// <inheritdoc cref="AddPfxDesc"/>
    public void AddInfoAssetDesc(int infoAssetType, string infoPath) => _infoPathDict.TryAdd(infoAssetType, infoPath);

    public PfxInfoAsset? GetInfoAsset(int infoAssetType)
    {
        if (_infoAssetPool.TryGetValue(infoAssetType, out var asset))
        {
            return asset;
        }

        if (_infoPathDict.TryGetValue(infoAssetType, out var path))
        {
            if (Load<PfxInfoAsset>(path, parent: null) is { } loaded)
            {
                return _infoAssetPool[infoAssetType] = loaded;
            }

            LogError($"Loading info asset {infoAssetType} failed");
        }
        else if (infoAssetType != 0)
        {
            LogError($"Info asset {infoAssetType} path is null");
        }

        return null;
    }

    /// <summary>Fills a type's pool up to <paramref name="num"/> idle effects, at once.</summary>
    public void PreloadPfx(int pfxType, int num, bool isWorld)
    {
        for (var missing = CountMissing(pfxType, num); missing > 0; missing--)
        {
            AddIdle(pfxType, isWorld);
        }
    }

    /// <summary>Fills the pool from the next frame on, <paramref name="intervalNum"/> effects a frame.</summary>
    public Routine PreloadPfx(int pfxType, int num, bool isWorld, int intervalNum)
    {
        IEnumerator Steps(int missing)
        {
            for (var made = 0; made < missing; made++)
            {
                if (made % Math.Max(intervalNum, 1) == 0)
                {
                    yield return Wait.NextFrame;
                }

                AddIdle(pfxType, isWorld);
            }
        }

        return StartRoutine(Steps(CountMissing(pfxType, num)));
    }

    /// <summary>Destroys a type's idle effects, all but <paramref name="keepNum"/>.</summary>
    public void UnloadPfx(int pfxType, int keepNum)
    {
        var pool = PoolOf(pfxType);
        while (pool.Count > Math.Max(keepNum, 0))
        {
            pool.Pop().Node.Destroy();
        }
    }

    protected void InitInternal(SceneObject uiParent, SceneObject worldParent) =>
        (_uiParent, _worldParent) = (uiParent, worldParent);

    /// <summary>Whether ended effects of this type are pooled; otherwise they are destroyed.</summary>
    protected virtual bool CheckRecycleCondition(int pfxType) => true;

    /// <summary>
    /// The asset at <paramref name="path"/>, or null. A <see cref="SceneObject"/> is made anew from the template
    /// there, under <paramref name="parent"/>.
    /// </summary>
    protected abstract T? Load<T>(string path, SceneObject? parent)
        where T : class;

    private PfxBehaviour? CreatePfxInternal(PfxInfo info, bool isAutoControl)
    {
        var parent = info.Parent ?? RootFor(info.IsWorld);
        if ((TakeIdle(info.PfxType) ?? Make(info.PfxType, parent)) is not { } behaviour)
        {
            return null;
        }

        behaviour.Node.SetParent(parent);
        (behaviour.IsFromPool, behaviour.IsAutoControl) = (true, isAutoControl);
        return behaviour;
    }

    private PfxBehaviour? TakeIdle(int pfxType)
    {
        // An idle effect stays under its last parent, and may have been destroyed with it.
        while (PoolOf(pfxType).TryPop(out var idle))
        {
            if (!idle.IsDestroyed)
            {
                return idle;
            }
        }

        return null;
    }

    private PfxBehaviour? Make(int pfxType, SceneObject? parent)
    {
        if (!_pfxPathDict.TryGetValue(pfxType, out var path))
        {
            LogError($"Pfx {pfxType} asset path is null");
            return null;
        }

        var behaviour = Load<SceneObject>(path, parent)?.RequireComponent<PfxBehaviour>();
        if (behaviour is null)
        {
            LogError($"Loading pfx {pfxType} failed");
        }

        return behaviour;
    }

    private void PushPfx(int pfxType, PfxBehaviour behaviour, bool isForce)
    {
        if (!behaviour.IsAutoControl && !(isForce && behaviour.IsFromPool))
        {
            return;
        }

        if (CheckRecycleCondition(pfxType))
        {
            PutIdle(pfxType, behaviour);
        }
        else
        {
            behaviour.Node.Destroy();
        }
    }

    private void AddIdle(int pfxType, bool isWorld)
    {
        if (Make(pfxType, RootFor(isWorld)) is { } behaviour)
        {
            PutIdle(pfxType, behaviour);
        }
    }

    private void PutIdle(int pfxType, PfxBehaviour behaviour)
    {
        behaviour.Node.SetActive(false);

        // Pooled twice, it would be handed to two runs at once.
        if (!PoolOf(pfxType).Contains(behaviour))
        {
            PoolOf(pfxType).Push(behaviour);
        }
    }

    private int CountMissing(int pfxType, int wanted)
    {
        if (_pfxPathDict.ContainsKey(pfxType))
        {
            return wanted - PoolOf(pfxType).Count;
        }

        LogError($"Pfx {pfxType} preload failed");
        return 0;
    }

    private Stack<PfxBehaviour> PoolOf(int pfxType) =>
        _pfxPool.TryGetValue(pfxType, out var pool) ? pool : _pfxPool[pfxType] = [];

    private SceneObject? RootFor(bool isWorld) => isWorld ? _worldParent : _uiParent;

    private void ReleaseStock()
    {
        foreach (var pfxType in _pfxPool.Keys)
        {
            UnloadPfx(pfxType, keepNum: 0);
        }

        _pfxPool.Clear();
        _pfxPathDict.Clear();
        _infoAssetPool.Clear();
        _infoPathDict.Clear();
        _uiParent = _worldParent = null;
    }
}
