namespace Quadrivon.Content;

/// <summary>A place in a source file. Lines count from 1.</summary>
public readonly record struct SourceLine(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}
