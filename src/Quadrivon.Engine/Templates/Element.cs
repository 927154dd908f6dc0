/*
 * Turns the XML of a content file into a tree of elements for the rest of the template code to
 * read. Parse starts a recursive private Read, which leaves the reader at the end of the element
 * it has just read. Error, Require, Allow and Blame let later stages report a fault with the
 * address and line of the element that holds it.
 */
using System.Xml;
using Quadrivon.Engine.Assets;

namespace Quadrivon.Engine.Templates;

/// <summary>An element of a content file, which remembers where it was written.</summary>
public sealed class Element(string name, string address, int line)
{
    public string Name { get; } = name;

    public string Address { get; } = address;

    public int Line { get; } = line;

    public OrderedDictionary<string, string> Attributes { get; } = [];

    public List<Element> Children { get; } = [];

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    /// <exception cref="XmlException">The file is not well-formed.</exception>
    public static Element Parse(string address, byte[] xml)
    {
        var settings = new XmlReaderSettings { IgnoreComments = true, IgnoreWhitespace = true };
        using var reader = XmlReader.Create(new MemoryStream(xml), settings);
        reader.MoveToContent();
        var root = Read(reader, address);
        // The root's Read stops at the root's own end, so one more step must find nothing; the
        // settings already skip comments and whitespace.
        return reader.Read() ? throw root.Error("something follows the root element") : root;
    }

    public AssetException Error(string reason) => new(Address, Line, reason);

    public string Require(string attribute) =>
        this[attribute] ?? throw Error($"{Name} needs the attribute '{attribute}'");

    /// <summary>The value of an attribute that may be left out.</summary>
    public T Read<T>(string attribute, Func<string, T> parse, T fallback) =>
        this[attribute] is { } text ? Blame(attribute, () => parse(text)) : fallback;

    /// <summary>Refuses any attribute but these.</summary>
    public void Allow(params string[] attributes)
    {
        if (Attributes.Keys.Except(attributes).FirstOrDefault() is { } unknown)
        {
            throw Error($"'{unknown}' is none of {string.Join(", ", attributes)}");
        }
    }

    /// <summary>Runs <paramref name="read"/>, and blames this element for a value that it finds malformed.</summary>
    public T Blame<T>(string what, Func<T> read)
    {
        // Only a FormatException is translated; other exceptions pass through as they are.
        try
        {
            return read();
        }
        catch (FormatException error)
        {
            throw Error($"{what}: {error.Message}");
        }
    }

    private static Element Read(XmlReader reader, string address)
    {
        var element = new Element(reader.Name, address, ((IXmlLineInfo)reader).LineNumber);
        // Taken before the attributes are visited, because on an attribute the reader no longer
        // answers for the element.
        var isEmpty = reader.IsEmptyElement;
        while (reader.MoveToNextAttribute())
        {
            element.Attributes[reader.Name] = reader.Value;
        }

        // An empty element has no end tag, and reading on for one would swallow its siblings. Each
        // nested Read stops at its child's own end, so an end tag met here is this element's.
        while (!isEmpty && reader.Read() && reader.NodeType != XmlNodeType.EndElement)
        {
            element.Children.Add(reader.NodeType == XmlNodeType.Element
                ? Read(reader, address)
                : throw element.Error($"stray text in {element.Name}"));
        }

        return element;
    }
}
