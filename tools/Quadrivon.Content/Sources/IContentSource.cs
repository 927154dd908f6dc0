namespace Quadrivon.Content.Sources;

/// <summary>One kind of source file. <see cref="ContentBuild"/> lists them all.</summary>
internal interface IContentSource
{
    /// <summary>Adds what the files of this kind become, and reports those that cannot be read.</summary>
    void Read(ContentSet content);
}
