namespace Quadrivon.Content.Packing;

/// <summary>Where each asset ships, as bundles.csv has it: among the built-in resources, or in which bundle.</summary>
internal sealed class BundlePlan
{
    public const string Table = "bundles.csv";

    private const string BuiltInName = "built-in";

    public BundlePlan(ContentSet content)
    {
        var rules = content.ReadCsv(Table, ["Prefix", "Bundle"]);
        foreach (var asset in content.Assets.Values)
        {
            var rule = rules.FirstOrDefault(row => asset.Address.StartsWith(row["Prefix"], StringComparison.Ordinal));
            if (rule is null)
            {
                content.Report(new SourceLine(asset.SourceFile), $"no row of {Table} takes \"{asset.Address}\"");
            }
            else if (rule["Bundle"] == BuiltInName)
            {
                AddBuiltIn(asset, content);
            }
            else
            {
                BundleOf[asset] = rule["Bundle"];
            }
        }
    }

    /// <summary>Includes all that these assets use, since they load before any bundle can.</summary>
    public HashSet<Asset> BuiltIn { get; } = [];

    public Dictionary<Asset, string> BundleOf { get; } = [];

    private void AddBuiltIn(Asset asset, ContentSet content)
    {
        if (BuiltIn.Add(asset))
        {
            foreach (var address in asset.References)
            {
                AddBuiltIn(content.Assets[address], content);
            }
        }
    }
}
