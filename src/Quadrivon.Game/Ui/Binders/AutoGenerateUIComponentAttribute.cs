namespace Quadrivon.Game.Ui.Binders;

/// <summary>Lets binders bind a component of the game, by a suffix of its own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoGenerateUIComponentAttribute(string suffix) : Attribute
{
    public string Suffix { get; } = suffix;
}
