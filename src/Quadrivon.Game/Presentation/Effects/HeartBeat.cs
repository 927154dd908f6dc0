using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>The heart that beats behind the score while a run of combos lasts.</summary>
public sealed class HeartBeat : Component
{
    [FromTemplate] private readonly Animator _skeleton = null!;

    public bool InHeartBeat { get; private set; }

    public void PlayEnterMode()
    {
        Node.SetActive(true);
        HeartClips.Beat(_skeleton);
    }

    public void EnterMode()
    {
        if (!InHeartBeat)
        {
            InHeartBeat = true;
            PlayEnterMode();
        }
    }

    public void PlayHeartbeat()
    {
        if (InHeartBeat)
        {
            PlayEnterMode();
        }
    }

    public void ExitMode()
    {
        if (InHeartBeat)
        {
            InHeartBeat = false;
            HeartClips.Disappear(_skeleton);
        }
    }

    /// <summary>Leaves heart mode at once, for a new game.</summary>
    public void CloseHeartBeat()
    {
        InHeartBeat = false;
        Node.SetActive(false);
    }
}
