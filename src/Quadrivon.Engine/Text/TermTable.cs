/*
 * Looks up a language's texts by term, with the terms taken from the property names of a JSON
 * object.
 */
using System.Text.Json;
using Quadrivon.Engine.Assets;

namespace Quadrivon.Engine.Text;

/// <summary>The texts of one language, by term.</summary>
public sealed class TermTable(IReadOnlyDictionary<string, string> texts) : IAsset
{
    public IEnumerable<string> Texts => texts.Values;

    /// <summary>Reads a flat JSON object.</summary>
    public static TermTable FromJson(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var terms = document.RootElement.EnumerateObject();
        // Copies the texts out before the document is disposed; a repeated term throws
        // ArgumentException.
        return new TermTable(terms.ToDictionary(term => term.Name, term => $"{term.Value}"));
    }

    public string? Find(string term) => texts.GetValueOrDefault(term);
}
