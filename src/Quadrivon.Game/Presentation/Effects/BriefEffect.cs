using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>An effect that hides itself one second after it was last shown.</summary>
public abstract class BriefEffect : Component
{
    private static readonly Wait _lifeTime = Wait.Seconds(1);

    protected void ShowBriefly()
    {
        // Hiding first ends the countdown and the particles of an earlier showing.
        Node.SetActive(false);
        Node.SetActive(true);
        StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return _lifeTime;
        Node.SetActive(false);
    }
}
