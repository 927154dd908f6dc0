/*
 * Wraps reflection over one field or property, so that ObjectPlan can set it from content and
 * Template.Check can find what was left unset. Find and AllOf both go through Infos and Open,
 * which list the members of a type and its bases and drop those that content may not set. Exactly
 * one of the two info fields is filled in each instance.
 */
using System.Reflection;

namespace Quadrivon.Engine.Templates;

/// <summary>A field or property that content may set.</summary>
internal sealed class Member
{
    /// <summary>
    /// Reflection on a derived type leaves out the private members of its bases, so Infos asks each
    /// level for its own members only, which also avoids listing inherited ones twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    private readonly bool _isMarked;

    private Member(MemberInfo info, Type type)
    {
        (_field, _property) = (info as FieldInfo, info as PropertyInfo);
        _isMarked = info.IsDefined(typeof(FromTemplateAttribute));
        Name = info.Name.TrimStart('_');
        Type = type;
    }

    /// <summary>Without any leading underscore. Content may write it in either case.</summary>
    public string Name { get; }

    public Type Type { get; }

    private bool IsOpen =>
        _isMarked || _field is { IsPublic: true, IsInitOnly: false } || _property?.SetMethod?.IsPublic == true;

    public static IEnumerable<Member> AllOf(Type type) => Infos(type).Select(Open).OfType<Member>();

    /// <summary>
    /// Searches the most derived type first, and properties before fields. Closed members are
    /// passed over, so a marked field _speed is found even beside a read-only property Speed.
    /// </summary>
    public static Member? Find(Type type, string name) => Infos(type)
        .Where(info => info.Name.TrimStart('_').Equals(name.TrimStart('_'), StringComparison.OrdinalIgnoreCase))
        .Select(Open)
        .FirstOrDefault(member => member is not null);

    public void Set(object target, object? value)
    {
        _field?.SetValue(target, value);
        // Without this flag an exception from a setter would arrive wrapped, and ObjectPlan.Fill
        // would not catch its FormatException.
        _property?.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Whether a template had to set this member, and did not.</summary>
    public bool IsMissingFrom(object target)
    {
        // A value type is boxed and never null here, so a number left at zero does not count as
        // missing.
        if (!_isMarked || (_field?.GetValue(target) ?? _property?.GetValue(target)) is not null)
        {
            return false;
        }

        var context = new NullabilityInfoContext();
        var nullability = _field is null ? context.Create(_property!) : context.Create(_field);
        return nullability.ReadState == NullabilityState.NotNull;
    }

    private static IEnumerable<MemberInfo> Infos(Type? type) => type is null
        ? []
        : type.GetProperties(Declared).Concat<MemberInfo>(type.GetFields(Declared)).Concat(Infos(type.BaseType));

    private static Member? Open(MemberInfo info)
    {
        var member = new Member(info, info is FieldInfo field ? field.FieldType : ((PropertyInfo)info).PropertyType);
        return member.IsOpen ? member : null;
    }
}
