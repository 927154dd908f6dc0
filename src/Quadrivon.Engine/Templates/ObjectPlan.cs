using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Templates;

/// <summary>
/// How to make one object from an element: attributes set members, and a child element fills the member of its name
/// or adds an item to the list of that name in the plural. Texts are read once, however many instances are made.
/// </summary>
internal sealed class ObjectPlan
{
    private readonly Type _type;
    private readonly List<(Member Member, ValueSource Value)> _values = [];

    public ObjectPlan(Type type, Element element, IAssetSource assets)
    {
        (_type, Element) = (type, element);
        foreach (var (name, text) in element.Attributes)
        {
            var member = Member.Find(type, name) ?? throw element.Error($"{type.Name} has no member {name}");
            _values.Add((member, element.Blame(name, () => ValueReader.Read(member.Type, text, assets))));
        }

        foreach (var group in element.Children.GroupBy(child => child.Name))
        {
            var member = Member.Find(type, group.Key) ?? Member.Find(type, group.Key + "s")
                ?? throw group.First().Error($"{type.Name} has no member {group.Key}");
            var itemType = ValueReader.ItemType(member.Type);
            var partType = itemType ?? Nullable.GetUnderlyingType(member.Type) ?? member.Type;
            ValueSource[] parts =
                [.. group.Select(child => (ValueSource)new ObjectPlan(partType, child, assets).Build)];
            _values.Add((member, itemType is null ? parts[^1] : ValueReader.Collect(member.Type, parts)));
        }
    }

    public Element Element { get; }

    public object Create() => Activator.CreateInstance(_type)!;

    public object Build(SceneObject? node) => Fill(Create(), node);

    public object Fill(object target, SceneObject? node)
    {
        foreach (var (member, value) in _values)
        {
            try
            {
                member.Set(target, value(node));
            }
            catch (FormatException error)
            {
                throw Element.Error($"{member.Name}: {error.Message}");
            }
        }

        return target;
    }
}
