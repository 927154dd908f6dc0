using Quadrivon.Engine.Routines;

namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>One background load, which a routine can wait for. It starts once somebody watches it.</summary>
public sealed class AssetRequest(string assetPath) : IWaitable
{
    private Action<AssetRequest>? _completed;
    private bool _isDone;

    /// <summary>An action added after the request is done runs at once.</summary>
    public event Action<AssetRequest> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }
        remove => _completed -= value;
    }

    public string AssetPath => assetPath;

    /// <summary>The loaded asset; null until the request is done, and when there was none.</summary>
    public object? Current { get; private set; }

    public bool IsStart { get; private set; }

    public bool IsAbort { get; private set; }

    /// <summary>Asking starts the request.</summary>
    public bool IsDone
    {
        get
        {
            IsStart = true;
            return _isDone;
        }
    }

    public void Finish(object? asset)
    {
        var completed = _completed;
        (Current, _isDone, _completed) = (asset, true, null);
        completed?.Invoke(this);
    }

    public void Release() => (IsStart, Current, _completed) = (false, null, null);

    public void Abort()
    {
        Release();
        IsAbort = true;
    }
}
