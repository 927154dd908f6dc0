using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Engine.Animation;

/// <summary>The named clips of one file, for an <see cref="Animator"/>; docs/motion.md gives the format.</summary>
public sealed class ClipSet(Element source, IAssetSource assets) : IAsset
{
    private List<Clip>? _clips;

    public string Address => source.Address;

    internal Element Source => source;

    // Read on first use, so that sets that include each other are reported instead of loading each other for ever.
    internal List<Clip> All => _clips ??= new ClipReader(assets).Read(source);

    /// <exception cref="AssetException">Names the first fault in the file.</exception>
    public void Check() => _ = All;

    public override string ToString() => Address;

    /// <param name="name">Null means the first clip.</param>
    internal Clip? Find(string? name)
    {
        foreach (var clip in All)
        {
            if (name is null || clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
