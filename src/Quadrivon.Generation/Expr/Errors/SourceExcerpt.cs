namespace Quadrivon.Generation.Expr.Errors;

/// <summary>Shows where in its text an expression went wrong.</summary>
internal static class SourceExcerpt
{
    private const string Ellipsis = "…";

    /// <summary>Three lines: the headline, the text around the position, and a caret under it.</summary>
    public static string Describe(string headline, string source, int position, int reach)
    {
        var start = Math.Max(0, position - reach);
        var end = Math.Min(source.Length, position + reach);
        var lead = start > 0 ? Ellipsis : "";
        var tail = end < source.Length ? Ellipsis : "";
        var caret = new string(' ', lead.Length + position - start) + "^";
        return string.Join(Environment.NewLine, headline, lead + source[start..end] + tail, caret, "");
    }
}
