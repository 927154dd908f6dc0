using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Content.Checks;

/// <summary>Every sound and piece of music in the tables has its clip.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var sound in ConfSound.Data.Values)
        {
            content.RequireAsset(content.LineOf<ConfSound>(sound.ID), $"{sound.Clip}.wav");
        }

        foreach (var music in ConfMusic.Data.Values)
        {
            content.RequireAsset(content.LineOf<ConfMusic>(music.ID), Path.ChangeExtension(music.Clip, ".wav"));
        }
    }
}
