/*
 * Clears a returned dictionary before FreeStack keeps it, so the borrower must hold no reference
 * afterwards; releasing null does nothing.
 */
namespace Quadrivon.Core.Pools;

/// <summary>Lends out empty dictionaries. Main thread only.</summary>
public static class DictionaryPool<T1, T2>
    where T1 : notnull
{
    public static Dictionary<T1, T2> Get() => FreeStack<Dictionary<T1, T2>>.Take();

    public static void Release(Dictionary<T1, T2>? dictionary) =>
        FreeStack<Dictionary<T1, T2>>.KeepEmptied<KeyValuePair<T1, T2>>(dictionary);
}
