namespace Quadrivon.Engine.Assets;

/// <summary>Where a sprite atlas that is asked for by name, and is not loaded yet, is looked for.</summary>
public sealed class AtlasRequests
{
    /// <summary>
    /// Handed the atlas's name and the callback to answer with. A handler that does not know the name leaves the
    /// callback alone, so a request that nobody knows goes unanswered.
    /// </summary>
    public event Action<string, Action<SpriteAtlas?>>? Requested;

    public void Request(string atlasName, Action<SpriteAtlas?> callback) => Requested?.Invoke(atlasName, callback);
}
