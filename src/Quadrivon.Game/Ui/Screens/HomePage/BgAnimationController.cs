using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Ui.Screens.HomePage;

/// <summary>Loops a background's clips side by side, each on a track of its own.</summary>
public sealed class BgAnimationController : Component
{
    [FromTemplate]
    private readonly List<string> _daylightAnims = ["bg_home"];

    public Animator? Skeleton { get; set; }

    public void Init()
    {
        for (var track = 0; track < _daylightAnims.Count; track++)
        {
            Skeleton?.Play(_daylightAnims[track], loop: true, track: track);
        }
    }
}
