using Quadrivon.Engine.Animation;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>The two things that a heart does, whichever component drives it.</summary>
internal static class HeartClips
{
    /// <summary>One strong beat, and then the resting pulse.</summary>
    public static void Beat(Animator heart)
    {
        heart.Play("Heartbeat_combo", loop: false);
        heart.Queue("Heartbeat_idle", loop: true);
    }

    public static void Disappear(Animator heart) => heart.Play("Heartbeat_disappear", loop: false);
}
