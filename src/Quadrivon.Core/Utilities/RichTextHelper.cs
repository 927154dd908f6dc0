namespace Quadrivon.Core.Utilities;

/// <summary>Mark-up for text labels.</summary>
public static class RichTextHelper
{
    public static string HighlightName(string name) => $"<color=#ed5400>{name}</color>";
}
