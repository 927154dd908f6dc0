using System.Reflection;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Templates;

/// <summary>
/// The only classes that content can name: the public components and data assets of the engine and of the given
/// assemblies, by their simple names.
/// </summary>
public sealed class TypeRegistry(params Assembly[] assemblies)
{
    private readonly ILookup<string, Type> _types = assemblies
        .Append(typeof(Stage).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract)
        .Where(type => type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(DataAsset)))
        .ToLookup(type => type.Name);

    internal Type Find<TBase>(Element element) =>
        _types[element.Name].Where(type => type.IsSubclassOf(typeof(TBase))).ToArray() switch
        {
            [var only] when only.GetConstructor(Type.EmptyTypes) is not null => only,
            [_] => throw element.Error($"{element.Name} can only be made by code"),
            [] => throw element.Error($"there is no {typeof(TBase).Name} named {element.Name}"),
            _ => throw element.Error($"more than one {typeof(TBase).Name} is named {element.Name}"),
        };
}
