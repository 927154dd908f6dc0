using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Player;

namespace Quadrivon.Session.Progress;

/// <summary>Remembers which guides the player has finished, and the last step taken in each.</summary>
public sealed class GuideStoreManager
{
    private GuideDataStore _store = new();
    private Action? _onGuideFinish;

    public void Init() => _store = StoreRoot.Inst.Guide;

    /// <summary>Does nothing: the record belongs to the store.</summary>
    public void Release()
    {
    }

    public bool IsGuideFinished(EGuideType type) => Find(type) is { Finished: true };

    /// <summary>Tells the listeners on every call, even when the guide was already finished.</summary>
    public void SetGuideFinish(EGuideType type)
    {
        Update(type, entry => entry.Finished = true);
        _onGuideFinish?.Invoke();
    }

    public int GetStep(EGuideType type) => FindOrAdd(type).Info;

    public void SetStep(EGuideType type, int step) => Update(type, entry => entry.Info = step);

    public GuideElementData AddGuideStore(int id, bool finish, int step)
    {
        var entry = new GuideElementData(id) { Finished = finish, Info = step };
        _store.ElementData.Add(entry);
        return entry;
    }

    public void AddGuideFinishedListener(Action listener) => _onGuideFinish += listener;

    public void RemoveGuideFinishedListener(Action listener) => _onGuideFinish -= listener;

    private GuideElementData? Find(EGuideType type)
    {
        foreach (var entry in _store.ElementData)
        {
            if (entry.Id == (int)type)
            {
                return entry;
            }
        }

        return null;
    }

    private GuideElementData FindOrAdd(EGuideType type) => Find(type) ?? AddGuideStore((int)type, false, 0);

    /// <summary>A saved list may name a guide twice; its entries are kept in step.</summary>
    private void Update(EGuideType type, Action<GuideElementData> change)
    {
        var id = FindOrAdd(type).Id;
        _store.ElementData.FindAll(entry => entry.Id == id).ForEach(change);
    }
}
