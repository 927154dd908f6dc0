using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Decor;

/// <summary>Plays its ornaments in turn for ever, each starting when the one before is half done.</summary>
public sealed class HomePieceEffect : Component
{
    [FromTemplate] private readonly HomePieceAni[] _homePiece = [];

    public void Play()
    {
        StopAllRoutines();
        StartRoutine(Loop());
    }

    public void Clear()
    {
        StopAllRoutines();
        Array.ForEach(_homePiece, static piece => piece.Clear());
    }

    private IEnumerator Loop()
    {
        for (var i = 0; i < _homePiece.Length; i = (i + 1) % _homePiece.Length)
        {
            _homePiece[i].Play();
            yield return Wait.Seconds(_homePiece[i].GetClipLength() / 2);
        }
    }
}
