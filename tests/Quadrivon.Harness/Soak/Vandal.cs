/*
 * Picks files below a folder at random and spoils them on disk, to see how a program copes with
 * broken data. Strike is the way in: for each blow it draws a file with AnyFile and a method from
 * its list, counts both in the report, and only then lets the method loose. The blows share one
 * shape, a path in and a short remark out, so that Strike can string them into its account. The
 * choices come from the one Random, which the maker of nonsense shares.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quadrivon.Core.Store;
using Quadrivon.Platform;

namespace Quadrivon.Harness.Soak;

/// <summary>Damages the files of a data folder at random.</summary>
internal sealed class Vandal(string folder, Random random, SoakReport report)
{
    private const int MostBlows = 4;
    private const int MostValues = 6;

    private readonly Nonsense _nonsense = new(random);

    /// <returns>What was done.</returns>
    public string Strike()
    {
        // Nonsense gets past the parser, and so has the most ways of doing harm.
        Func<string, string>[] blows =
        [
            Truncate, FlipBits, Overwrite, Empty, Delete, Swap, PutDirectory, ReplaceFolder,
            .. Enumerable.Repeat(WriteNonsense, 12),
        ];

        List<string> done = [];
        // Next gives 0 to 3 and the loop runs down through 0, so 1 to 4 blows fall. The files are
        // listed anew for each, as the last blow may have removed some; when none is left, it ends
        // early.
        for (var left = random.Next(MostBlows); left >= 0 && AnyFile() is { } file; left--)
        {
            // Twelve of the twenty entries are WriteNonsense, so it comes up three times in five.
            // The method's own name serves as the key in the tally, so renaming a method renames
            // its count.
            var blow = random.GetItems(blows, 1)[0];
            var name = Path.GetRelativePath(folder, file);
            report.Damage.Add(blow.Method.Name);
            report.DamagedFiles.Add(name);
            done.Add($"{blow.Method.Name} {name} {blow(file)}".TrimEnd());
        }

        return string.Join("; ", done);
    }

    private static bool IsStore(string file) => file.EndsWith(StoreManager.FileName, StringComparison.Ordinal);

    /// <summary>The store's scramble, which is its own inverse. Other files have none.</summary>
    private static string Scramble(string file, string text)
    {
        var key = Machine.Current.Settings[StoreManager.KeySetting];
        return IsStore(file) ? string.Concat(text.Select((unit, i) => (char)(unit ^ key[i % key.Length]))) : text;
    }

    private static string Empty(string file) => Write(file, []);

    private static string Delete(string file)
    {
        File.Delete(file);
        return "";
    }

    private static string PutDirectory(string file)
    {
        // The file has to go first, because no directory can be made where a file has the name.
        File.Delete(file);
        Directory.CreateDirectory(file);
        return "";
    }

    private static string Write(string file, ReadOnlySpan<byte> bytes)
    {
        File.WriteAllBytes(file, bytes);
        return $"({bytes.Length} bytes)";
    }

    /// <summary>The two store files come up as often as all the others.</summary>
    private string? AnyFile()
    {
        // The file system promises no order. Sorted, the same files and the same random numbers
        // give the same choice.
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        string[] choices = [.. files.SelectMany(file => Enumerable.Repeat(file, IsStore(file) ? 4 : 1))];
        return choices.Length > 0 ? random.GetItems(choices, 1)[0] : null;
    }

    private string Truncate(string file)
    {
        var bytes = File.ReadAllBytes(file);
        // Next stays below the length, so at least one byte is cut off; an empty file stays empty.
        return Write(file, bytes.AsSpan(0, random.Next(bytes.Length)));
    }

    private string FlipBits(string file)
    {
        var bytes = File.ReadAllBytes(file);
        // Flips 1 to 6 bits. The same bit may be drawn twice, which restores it.
        for (var left = random.Next(MostValues); left >= 0 && bytes.Length > 0; left--)
        {
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        }

        return Write(file, bytes);
    }

    private string Overwrite(string file)
    {
        // The length stays as it was; half the time the bytes stay zero, otherwise they are
        // random.
        var bytes = new byte[new FileInfo(file).Length];
        if (random.Next(2) == 0)
        {
            random.NextBytes(bytes);
        }

        return Write(file, bytes);
    }

    private string Swap(string file)
    {
        // The draw may return the same file, which is then rewritten unchanged.
        var other = AnyFile() ?? file;
        var bytes = File.ReadAllBytes(other);
        Write(other, File.ReadAllBytes(file));
        Write(file, bytes);
        return $"with {Path.GetFileName(other)}";
    }

    /// <summary>Puts a file in the place of the file's own folder, unless that is the data folder.</summary>
    private string ReplaceFolder(string file)
    {
        if (Path.GetDirectoryName(file) is not { } parent || parent == folder)
        {
            return Delete(file);
        }

        Directory.Delete(parent, recursive: true);
        return Empty(parent);
    }

    private string WriteNonsense(string file)
    {
        try
        {
            var document = JsonNode.Parse(Scramble(file, File.ReadAllText(file))) ?? new JsonObject();
            var count = 1 + random.Next(MostValues);
            // The array is filled here, so all the changes are made before the document is turned
            // back into text. If one throws, the file is still untouched when FlipBits reads it,
            // though the tally already has WriteNonsense.
            string[] changes = [.. Enumerable.Range(0, count).Select(_ => _nonsense.Spoil(document))];
            File.WriteAllText(file, Scramble(file, document.ToJsonString()));
            return string.Join(", ", changes);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // It is no single JSON document, or is one no longer.
            return FlipBits(file);
        }
    }
}
