using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Assets;

/// <summary>Keeps instances of templates for reuse. The one freed last is handed out first.</summary>
public sealed class GameObjectPool
{
    private static readonly AppLocal<GameObjectPool> _instance = new(static () => new GameObjectPool());

    private readonly Dictionary<Template, Stock> _stocks = [];
    private readonly Dictionary<SceneObject, Stock> _handedOut = [];
    private readonly SceneObject _root = new(nameof(GameObjectPool));

    private GameObjectPool() => _root.SetActive(false);

    public static GameObjectPool Instance => _instance.Value;

    /// <summary>An active instance under <paramref name="parent"/>, at its origin and at scale one.</summary>
    public SceneObject SpawnSync(Template template, SceneObject? parent)
    {
        var stock = StockOf(template);
        if (stock.Free.TryPop(out var instance))
        {
            instance.SetParent(parent);
        }
        else
        {
            instance = stock.Make(parent);
        }

        instance.LocalPosition = Vector2.Zero;
        instance.LocalScale = Vector2.One;
        _handedOut[instance] = stock;
        instance.SetActive(true);
        return instance;
    }

    public void Spawn(Template template, SceneObject? parent, Action<SceneObject>? onload)
    {
        var instance = SpawnSync(template, parent);
        onload?.Invoke(instance);
    }

    /// <summary>Takes back an instance that the pool handed out; any other object is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (_handedOut.Remove(instance, out var stock) && !instance.IsDestroyed)
        {
            Shelve(instance, stock);
        }
    }

    /// <summary>Makes instances until <paramref name="num"/> are free.</summary>
    public void Preload(Template template, int num)
    {
        var stock = StockOf(template);
        while (stock.Free.Count < num)
        {
            Shelve(stock.Make(_root), stock);
        }
    }

    /// <summary>How many instances of the template the pool has made.</summary>
    public int GetCount(Template template) => _stocks.GetValueOrDefault(template)?.Made ?? 0;

    private Stock StockOf(Template template) =>
        _stocks.TryGetValue(template, out var stock) ? stock : _stocks[template] = new Stock(template);

    private void Shelve(SceneObject instance, Stock stock)
    {
        instance.SetActive(false);
        instance.SetParent(_root);
        stock.Free.Push(instance);
    }

    private sealed class Stock(Template template)
    {
        public Stack<SceneObject> Free { get; } = new();

        public int Made { get; private set; }

        public SceneObject Make(SceneObject? parent)
        {
            Made++;
            return template.Instantiate(parent);
        }
    }
}
