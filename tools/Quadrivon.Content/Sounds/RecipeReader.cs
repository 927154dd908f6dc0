/*
 * Turns the parsed elements of one recipe file into recipes, in file order. Read passes each sound
 * to ReadSound with the list it is still filling, so a sound can build on an earlier one.
 * ReadSound joins the inherited notes to those that ReadNotes makes from each child, and Number
 * checks each numeric attribute. The first mistake throws, so a file yields all its recipes or
 * none.
 */
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Content.Sounds;

/// <summary>Reads the recipes of one file; docs/motion.md gives the format.</summary>
public static class RecipeReader
{
    /// <summary>Seconds; the bound on any time in a recipe.</summary>
    private const float Longest = 10;

    /// <summary>Degrees of the scale: two octaves.</summary>
    private const float WidestShift = 10;

    private const float Faintest = 0.01f;
    private const float ShortestRing = 0.02f;

    /// <exception cref="AssetException">A recipe is malformed.</exception>
    public static IReadOnlyList<Recipe> Read(Element file)
    {
        var recipes = new List<Recipe>();
        foreach (var sound in file.Children)
        {
            recipes.Add(ReadSound(sound, recipes));
        }

        return recipes;
    }

    private static Recipe ReadSound(Element sound, List<Recipe> earlier)
    {
        sound.Allow("name", "level", "room", "like", "shift");
        var model = sound["like"] is { } like
            ? earlier.Find(recipe => recipe.Name == like) ?? throw sound.Error($"no sound '{like}' comes before")
            : new Recipe("", Level: 0.5, Room: 0, []);
        // The cast drops any fraction, so a shift of 2.7 moves the notes by 2.
        var shift = (int)Number(sound, "shift", 0, -WidestShift, WidestShift);
        // The shift moves inherited and own notes alike. Inherited degrees already hold the
        // model's shift, so shifts add up along a chain. Degrees stop at 0: C1 is degree 5, and a
        // shift of -7 leaves it at 0, not -2.
        var notes = model.Notes.Concat(sound.Children.SelectMany(ReadNotes))
            .Select(note => note with { Degree = Math.Max(note.Degree + shift, 0) })
            .ToArray();
        return new Recipe(
            sound.Require("name"),
            Number(sound, "level", model.Level, Faintest, 1),
            Number(sound, "room", model.Room, 0, 1),
            notes.Length > 0 ? notes : throw sound.Error("the sound has no notes"));
    }

    private static IEnumerable<Note> ReadNotes(Element part)
    {
        part.Allow("notes", "at", "every", "gain", "ring");
        var instrument = Instrument.All.GetValueOrDefault(part.Name)
            ?? throw part.Error($"'{part.Name}' is none of {string.Join(", ", Instrument.All.Keys)}");
        var (at, every) = (Number(part, "at", 0, 0, Longest), Number(part, "every", 0, 0, Longest));
        var gain = Number(part, "gain", 1, Faintest, 1);
        var ring = Number(part, "ring", instrument.Ring, ShortestRing, Longest);
        // ConvertAll parses the notes at once, inside the callback; a lazy Select would throw only
        // after Blame had returned. With at 0.5 and every 0.1, the third note starts at 0.7.
        return part.Blame("notes", () => Array.ConvertAll(part.Require("notes").Split(' '), Scale.Parse))
            .Select((degree, index) => new Note(instrument, degree, at + index * every, gain, ring));
    }

    private static float Number(Element element, string name, double fallback, float min, float max)
    {
        var number = element.Read(name, Numbers.ParseOne, (float)fallback);
        // Written as what is allowed, so that NaN, which fails every comparison, is refused too.
        return number >= min && number <= max ? number : throw element.Error($"{name} must be from {min} to {max}");
    }
}
