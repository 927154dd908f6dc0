using Quadrivon.Content.Tables;
using Quadrivon.Engine.Assets;

namespace Quadrivon.Content;

/// <summary>What one build has made of the sources so far, and the faults it has found in them.</summary>
public sealed class ContentSet(string sourceFolder)
{
    private readonly SortedDictionary<string, Asset> _assets = new(StringComparer.Ordinal);
    private readonly List<ContentError> _errors = [];
    private readonly Dictionary<(Type Row, int Id), SourceLine> _rowLines = [];

    public IReadOnlyDictionary<string, Asset> Assets => _assets;

    /// <summary>Files that ship as they are, by their path in the built folder.</summary>
    public Dictionary<string, byte[]> LooseFiles { get; } = [];

    /// <summary>The assets as the game sees them.</summary>
    public IAssetSource Decoded => field ??= new DecodedAssets(_assets);

    /// <summary>The text of each term.</summary>
    public Dictionary<string, string> Terms { get; } = [];

    public IReadOnlyList<ContentError> Errors => _errors;

    public static string MissingTerm(string term) => $"there is no term \"{term}\" in text/terms.csv";

    public string PathOf(string relativePath) => Path.GetFullPath(relativePath, Path.GetFullPath(sourceFolder));

    /// <summary>The files at any depth of a source folder, each with its path from there in forward slashes.</summary>
    public IEnumerable<(string File, string Name)> FilesIn(string folder, string pattern = "*")
    {
        var root = PathOf(folder);
        return (Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [])
            .Where(file => !Path.GetFileName(file).StartsWith('.'))
            .Order(StringComparer.Ordinal)
            .Select(file => (file, Path.GetRelativePath(root, file).Replace('\\', '/')));
    }

    public void Add(Asset asset)
    {
        if (!_assets.TryAdd(asset.Address, asset))
        {
            var other = _assets[asset.Address].SourceFile;
            Report(new SourceLine(asset.SourceFile), $"the address \"{asset.Address}\" is already taken by {other}");
        }
    }

    /// <summary>Remembers where a table's row was written, for <see cref="LineOf{TRow}"/>.</summary>
    /// <returns>False when the table already has a row with this id.</returns>
    public bool AddRow(Type rowType, int id, SourceLine where) => _rowLines.TryAdd((rowType, id), where);

    public SourceLine LineOf<TRow>(int id) => _rowLines[(typeof(TRow), id)];

    /// <summary>A fault that is met again, as one in an included file is, is reported once.</summary>
    public void Report(SourceLine where, string reason)
    {
        var error = new ContentError(where, reason);
        if (!_errors.Contains(error))
        {
            _errors.Add(error);
        }
    }

    /// <summary>Reports a fault in a row of a table, such as <c>Report&lt;ConfSound&gt;(row.ID, "...")</c>.</summary>
    public void Report<TRow>(int id, string reason) => Report(LineOf<TRow>(id), reason);

    public void RequireAsset(SourceLine where, string address)
    {
        if (!_assets.ContainsKey(address))
        {
            Report(where, $"there is no asset \"{address}\"");
        }
    }

    public void RequireTerm(SourceLine where, string term)
    {
        if (!Terms.ContainsKey(term))
        {
            Report(where, MissingTerm(term));
        }
    }

    /// <summary>Reads a CSV file, reporting what is wrong with it or with its header.</summary>
    public IReadOnlyList<CsvRow> ReadCsv(string relativePath, IReadOnlyList<string> columns) =>
        CsvFile.Read(PathOf(relativePath), columns, Report);
}
