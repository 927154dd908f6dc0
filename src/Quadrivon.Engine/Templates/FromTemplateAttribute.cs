namespace Quadrivon.Engine.Templates;

/// <summary>
/// Marks a field or property that templates set. Public writable members need no mark; with it, a member may be
/// private, and the content build refuses a template that leaves it null unless its type is nullable.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FromTemplateAttribute : Attribute;
