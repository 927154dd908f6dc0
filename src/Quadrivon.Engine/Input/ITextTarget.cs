namespace Quadrivon.Engine.Input;

/// <summary>A component that takes the keyboard while its object is selected.</summary>
public interface ITextTarget
{
    void OnText(string text);

    /// <summary>Also called for each repeat of a key that is held.</summary>
    void OnKey(Key key);
}
