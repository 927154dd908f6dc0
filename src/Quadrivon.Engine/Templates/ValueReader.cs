/*
 * Turns attribute text into a ValueSource, a function that ObjectPlan calls for each instance it
 * fills. Read chooses by type: constants and assets are read at once and shared, while paths to
 * nodes and components wait until the instance exists. Collections join the sources of their items
 * and are built anew on each call. Faults are thrown as FormatException, which the callers turn
 * into errors that name the element.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Templates;

/// <summary>Gives a member's value for one instance. Paths start at <paramref name="node"/>.</summary>
internal delegate object? ValueSource(SceneObject? node);

/// <summary>Reads the text of an attribute as a value of the member's type.</summary>
internal static class ValueReader
{
    /// <exception cref="FormatException">The text is no such value.</exception>
    public static ValueSource Read(Type type, string text, IAssetSource assets)
    {
        var mayBeNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
        // Empty text gives null, or an empty collection for an array or list. A string keeps the
        // empty text as its value.
        if (text.Length == 0 && mayBeNull && type != typeof(string))
        {
            return ItemType(type) is null ? _ => null : Collect(type, []);
        }

        // The checks below compare exact types and would not recognise a nullable wrapper.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(SceneObject) || type.IsSubclassOf(typeof(Component)))
        {
            // The path may lead to a node that is made later in the tree, so a wrong path shows
            // only when an instance is filled.
            return node => Resolve(type, text, node);
        }

        if (ItemType(type) is { } itemType)
        {
            // For a float[] the text "1, 2,3" gives three sources. Each item goes through Read, so
            // lists of nodes or assets follow the same rules as single values.
            var items = text.Split(',', StringSplitOptions.TrimEntries);
            return Collect(type, [.. items.Select(item => Read(itemType, item, assets))]);
        }

        // Read while the plan is being made, so malformed text fails before any instance exists.
        var constant = type.IsAssignableTo(typeof(IAsset)) ? LoadAsset(type, text, assets) : Parse(type, text);
        return _ => constant;
    }

    /// <returns>Null unless the type is an array or a list.</returns>
    public static Type? ItemType(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when typeof(List<>).MakeGenericType(item).IsAssignableTo(type) => item,
        _ => null,
    };

    /// <summary>Every instance gets a collection of its own.</summary>
    public static ValueSource Collect(Type type, IReadOnlyList<ValueSource> items) => node =>
    {
        // Created with the exact item type, so that the array itself can serve for an array member
        // or an interface such as IReadOnlyList.
        var array = Array.CreateInstance(ItemType(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            ((IList)array)[i] = items[i](node);
        }

        // A List gets the array through its copying constructor. The variable is typed Array, not
        // object[], so it is passed as one argument instead of being spread over several.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, array);
    };

    private static object Resolve(Type type, string path, SceneObject? node)
    {
        // Without a node to start from, every path fails here too.
        var target = node?.Find(path) ?? throw new FormatException($"there is no node '{path}'");
        return type == typeof(SceneObject)
            ? target
            : target.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new FormatException($"the node '{path}' has no {type.Name}");
    }

    /// <summary>
    /// Loads without asking for a type, so an asset of the wrong kind gets the same error as a
    /// missing one.
    /// </summary>
    private static object LoadAsset(Type type, string address, IAssetSource assets) =>
        assets.Load<object>(address) is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : throw new FormatException($"there is no {type.Name} at '{address}'");

    private static object? Parse(Type type, string text)
    {
        if (type == typeof(string))
        {
            return text;
        }

        if (type == typeof(float))
        {
            return Numbers.ParseOne(text);
        }

        if (type == typeof(Vector2))
        {
            return Numbers.ParsePair(text);
        }

        if (type.IsEnum)
        {
            return Enum.TryParse(type, text, ignoreCase: true, out var member)
                ? member
                : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}");
        }

        return type.IsPrimitive ? ParsePrimitive(type, text) : ParseWithOwnMethod(type, text);
    }

    private static object ParsePrimitive(Type type, string text)
    {
        try
        {
            // The invariant culture reads "1.5" alike on every machine.
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Overflow is reported as a format fault, so 300 for a byte is also blamed on its
            // element.
            throw new FormatException($"'{text}' is not a valid {type.Name}");
        }
    }

    private static object? ParseWithOwnMethod(Type type, string text)
    {
        // Any other type can be written as an attribute if it has a public static Parse that takes
        // a string; otherwise it needs a child element, which ObjectPlan builds.
        var parse = type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
            ?? throw new FormatException($"a {type.Name} is written as an element, not as an attribute");
        // Unwrapped, so that a FormatException from Parse reaches Blame as itself.
        return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);
    }
}
