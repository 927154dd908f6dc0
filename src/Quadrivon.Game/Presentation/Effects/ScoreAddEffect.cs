using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>The points of a clear, floating over the board.</summary>
public sealed class ScoreAddEffect : BriefEffect
{
    [FromTemplate] private readonly Label _text = null!;

    /// <summary>Shows the text, and takes its width at once so that the caller can keep it on the screen.</summary>
    public void Init(string text)
    {
        _text.Text = text;
        Node.Size = Node.Size with { X = _text.PreferredSize.X };
        ShowBriefly();
    }
}
