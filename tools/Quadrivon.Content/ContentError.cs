namespace Quadrivon.Content;

/// <summary>A fault in the sources. Its text is in the form that build logs and editors understand.</summary>
public sealed record ContentError(SourceLine Where, string Reason)
{
    public override string ToString() => $"{Where}: error : {Reason.ReplaceLineEndings(" ")}";
}
