using System.Collections;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Ui.Screens.Loading;

/// <summary>Sweeps leaves across the screen. Between its two halves, pages can change unseen.</summary>
public sealed class TransitionHelper : Component
{
    private const string AnimName = "trans_leaf";
    private const float HalfSeconds = 0.5f;

    [FromTemplate]
    private readonly Animator _leaves = null!;

    public void Init() => Node.SetActive(false);

    /// <returns>Done once the screen is covered.</returns>
    public Routine PlayInAnim()
    {
        Node.SetActive(true);
        return StartRoutine(Cover());
    }

    /// <returns>Done once the leaves have gone.</returns>
    public Routine PlayOutAnim() => StartRoutine(Uncover());

    private IEnumerator Cover()
    {
        _leaves.Play(AnimName, loop: false);
        yield return Wait.Seconds(HalfSeconds);
    }

    private IEnumerator Uncover()
    {
        yield return Wait.Seconds(HalfSeconds);
        Node.SetActive(false);
    }
}
