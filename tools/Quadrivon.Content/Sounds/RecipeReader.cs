using System.Xml;
using System.Xml.Linq;
using Quadrivon.Engine.Geometry;

namespace Quadrivon.Content.Sounds;

/// <summary>Reads the recipes of one file; docs/motion.md describes the format.</summary>
public static class RecipeReader
{
    /// <summary>Seconds; the bound on any time in a recipe.</summary>
    private const float Longest = 10;

    /// <summary>Degrees of the scale: two octaves.</summary>
    private const float WidestShift = 10;

    /// <exception cref="XmlException">A recipe is malformed.</exception>
    public static IReadOnlyList<Recipe> Read(XElement file)
    {
        var recipes = new List<Recipe>();
        foreach (var sound in file.Elements())
        {
            recipes.Add(ReadSound(sound, recipes));
        }

        return recipes;
    }

    private static Recipe ReadSound(XElement sound, List<Recipe> earlier)
    {
        Allow(sound, "Name", "Level", "Room", "Like", "Shift");
        var model = sound.Attribute("Like")?.Value is { } like
            ? earlier.Find(recipe => recipe.Name == like) ?? throw Fault(sound, $"no sound '{like}' comes before this")
            : new Recipe("", Level: 0.5, Room: 0, []);
        var shift = (int)Number(sound, "Shift", 0, -WidestShift, WidestShift);
        var notes = model.Notes.Concat(sound.Elements().SelectMany(ReadNotes))
            .Select(note => note with { Degree = Math.Max(note.Degree + shift, 0) })
            .ToArray();
        return new Recipe(
            sound.Attribute("Name")?.Value ?? throw Fault(sound, "the sound has no Name"),
            Number(sound, "Level", model.Level, 0.01, 1),
            Number(sound, "Room", model.Room, 0, 1),
            notes.Length > 0 ? notes : throw Fault(sound, "the sound has no notes"));
    }

    private static IEnumerable<Note> ReadNotes(XElement part)
    {
        Allow(part, "Notes", "At", "Every", "Gain", "Ring");
        var instrument = Instrument.All.GetValueOrDefault(part.Name.LocalName)
            ?? throw Fault(part, $"'{part.Name}' is not one of {string.Join(", ", Instrument.All.Keys)}");
        var (at, every) = (Number(part, "At", 0, 0, Longest), Number(part, "Every", 0, 0, Longest));
        var (gain, ring) = (Number(part, "Gain", 1, 0.01, 1), Number(part, "Ring", instrument.Ring, 0.02, Longest));
        return (part.Attribute("Notes")?.Value ?? "").Split(' ').Select((note, index) =>
            new Note(instrument, Parse(part, note, Scale.Parse), at + index * every, gain, ring));
    }

    private static double Number(XElement element, string name, double fallback, double min, double max)
    {
        var number = element.Attribute(name) is { } text ? Parse(element, text.Value, Numbers.ParseOne) : fallback;
        return (float)number >= (float)min && number <= max
            ? number
            : throw Fault(element, $"{name} must be from {min} to {max}");
    }

    private static T Parse<T>(XElement element, string text, Func<string, T> parse)
    {
        try
        {
            return parse(text);
        }
        catch (FormatException error)
        {
            throw Fault(element, error.Message);
        }
    }

    private static void Allow(XElement element, params string[] names)
    {
        if (element.Attributes().FirstOrDefault(attribute => !names.Contains(attribute.Name.LocalName)) is { } unknown)
        {
            throw Fault(element, $"{element.Name} has no attribute '{unknown.Name}'");
        }
    }

    private static XmlException Fault(IXmlLineInfo where, string reason) =>
        new(reason + ".", null, where.LineNumber, where.LinePosition);
}
