using System.Text;
using Quadrivon.Game.App.Bundles.Manifests;

namespace Quadrivon.Content.Packing;

/// <summary>Lays the checked content out as the game expects to find it: resources, bundles and their manifest.</summary>
internal static class Packer
{
    /// <returns>Every file to ship, by its path in the built folder.</returns>
    public static Dictionary<string, byte[]> Pack(ContentSet content)
    {
        var plan = new BundlePlan(content);
        var bundles = plan.BundleOf
            .GroupBy(pair => pair.Value, pair => pair.Key)
            .ToDictionary(group => group.Key, group => new ZipBundle(group.Key, [.. group]));
        var manifest = new Manifest
        {
            BundleVersion = "0.1.0",
            BundleCode = 1,
            MinAppVersion = "0.1.0",
            BundleInfos = [.. bundles.Values.Select(Describe)],
        };
        if (manifest.FindFault() is { } fault)
        {
            content.Report(new SourceLine(content.PathOf(BundlePlan.Table)), fault);
        }

        var files = new Dictionary<string, byte[]>(content.LooseFiles)
        {
            [$"Resources/{Manifest.FileName}"] = Encoding.UTF8.GetBytes(manifest.ToJson()),
        };
        foreach (var asset in plan.BuiltIn)
        {
            files[$"Resources/{asset.Address}"] = asset.Bytes;
        }

        foreach (var bundle in bundles.Values)
        {
            files[$"StreamingAssets/AssetBundle/{bundle.FileName}"] = bundle.Bytes;
        }

        return files;

        BundleInfo Describe(ZipBundle bundle) => new()
        {
            BundleName = bundle.FileName,
            Size = bundle.Bytes.Length,
            Hash = bundle.Hash,
            Addressables = [.. bundle.Assets.Select(asset => asset.Address)],
            Dependencies =
            [
                .. bundle.Assets.SelectMany(asset => asset.References)
                    .Select(address => content.Assets[address])
                    .Where(used => !plan.BuiltIn.Contains(used))
                    .Select(used => bundles[plan.BundleOf[used]].FileName)
                    .Except([bundle.FileName]),
            ],
        };
    }
}
