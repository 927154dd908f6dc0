/*
 * Keeps one delegate chain per command: Add appends to it, Remove takes a handler out and Dispatch
 * invokes what is there. The argument types select the delegate type that the chain is cast to, so
 * those of Add and Dispatch must agree. A command without handlers is dispatched to nobody,
 * without an error.
 */
using Quadrivon.Platform;

namespace Quadrivon.Core.Messaging;

/// <summary>
/// The app's message bus, for the main thread. A dispatch calls the handlers it finds at its start, in the order they
/// were added. Using one command with two argument lists throws <see cref="InvalidCastException"/>.
/// </summary>
public static class Messager
{
    private static readonly AppLocal<Dictionary<MessageCmd, Delegate?>> _chains =
        new(static () => new Dictionary<MessageCmd, Delegate?>(new MessageCmdComparer()));

    private static Dictionary<MessageCmd, Delegate?> MessageDict => _chains.Value;

    public static void Add(MessageCmd cmd, Action handler) => Append(cmd, handler);

    public static void Add<T>(MessageCmd cmd, Action<T> handler) => Append(cmd, handler);

    public static void Add<T, U>(MessageCmd cmd, Action<T, U> handler) => Append(cmd, handler);

    public static void Add<T, U, V>(MessageCmd cmd, Action<T, U, V> handler) => Append(cmd, handler);

    public static void Add<T, U, V, P>(MessageCmd cmd, Action<T, U, V, P> handler) => Append(cmd, handler);

    public static void Remove(MessageCmd cmd, Action handler) => Withdraw(cmd, handler);

    public static void Remove<T>(MessageCmd cmd, Action<T> handler) => Withdraw(cmd, handler);

    public static void Remove<T, U>(MessageCmd cmd, Action<T, U> handler) => Withdraw(cmd, handler);

    public static void Remove<T, U, V>(MessageCmd cmd, Action<T, U, V> handler) => Withdraw(cmd, handler);

    public static void Remove<T, U, V, P>(MessageCmd cmd, Action<T, U, V, P> handler) => Withdraw(cmd, handler);

    public static void Dispatch(MessageCmd cmd) => ChainOf<Action>(cmd)?.Invoke();

    /// <summary>
    /// T is inferred from the argument: with a handler added as Action&lt;int&gt;, dispatching 5
    /// reaches it, but 5L looks for Action&lt;long&gt; and the cast throws.
    /// </summary>
    public static void Dispatch<T>(MessageCmd cmd, T t) => ChainOf<Action<T>>(cmd)?.Invoke(t);

    public static void Dispatch<T, U>(MessageCmd cmd, T t, U u) => ChainOf<Action<T, U>>(cmd)?.Invoke(t, u);

    public static void Dispatch<T, U, V>(MessageCmd cmd, T t, U u, V v) =>
        ChainOf<Action<T, U, V>>(cmd)?.Invoke(t, u, v);

    public static void Dispatch<T, U, V, P>(MessageCmd cmd, T t, U u, V v, P p) =>
        ChainOf<Action<T, U, V, P>>(cmd)?.Invoke(t, u, v, p);

    public static void Clear() => MessageDict.Clear();

    /// <summary>
    /// The cast in ChainOf comes before the store, so a handler of the wrong type throws and leaves
    /// the chain as it was. Adding a handler twice makes it run twice.
    /// </summary>
    private static void Append<THandler>(MessageCmd cmd, THandler handler)
        where THandler : Delegate => MessageDict[cmd] = Delegate.Combine(ChainOf<THandler>(cmd), handler);

    private static void Withdraw<THandler>(MessageCmd cmd, THandler handler)
        where THandler : Delegate
    {
        // Unlike Append, a missing chain or one of another type is passed over silently, so
        // removing a handler that was never added does no harm.
        if (MessageDict.GetValueOrDefault(cmd) is THandler chain)
        {
            // Takes out only the last occurrence of the handler. When none remain the result is
            // null, which stays under the command and counts as no handlers.
            MessageDict[cmd] = Delegate.Remove(chain, handler);
        }
    }

    private static THandler? ChainOf<THandler>(MessageCmd cmd)
        where THandler : Delegate => (THandler?)MessageDict.GetValueOrDefault(cmd);
}
