namespace Quadrivon.Engine.Text;

/// <summary>What all the labels of a stage share.</summary>
public sealed class Typesetting
{
    /// <summary>The font of a label that names none.</summary>
    public Font? DefaultFont { get; set; }

    /// <summary>Asked for the characters that a label's own font lacks.</summary>
    public Font? FallbackFont { get; set; }

    /// <summary>The terms of the current language; a <see cref="LanguageSource"/> puts them here.</summary>
    public TermTable? Terms { get; internal set; }

    /// <summary>The text of a term; a term that has none stands for itself.</summary>
    public string Translate(string term) => Terms?.Find(term) ?? term;
}
