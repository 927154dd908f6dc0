namespace Quadrivon.Generation.Chance;

/// <summary>Shuffles a list in place, every order being equally likely.</summary>
public static class Shuffler<T>
{
    public static void Run(IRandom<int> random, IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
