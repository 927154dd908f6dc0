namespace Quadrivon.Content.Checks;

/// <summary>
/// A rule that the content must keep. Every class that implements this is run by the build, once all the sources
/// have been read and the tables loaded, so a check reads the <c>Conf</c> classes just as the game does.
/// </summary>
internal interface IContentCheck
{
    void Check(ContentSet content);
}
