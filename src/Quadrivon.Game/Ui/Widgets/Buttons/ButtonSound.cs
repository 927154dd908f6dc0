/*
 * Subscribes PlayClickSound to the button's click on enable and takes it off on disable, so that
 * switching the object off and on does not make one click sound twice.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.App.Sound;

namespace Quadrivon.Game.Ui.Widgets.Buttons;

/// <summary>Lets a click of the button on its object be heard and felt.</summary>
public sealed class ButtonSound : Component
{
    private Button? _button;

    public SoundIndex SoundType { get; set; } = SoundIndex.Click;

    public void PlayClickSound()
    {
        GameManager.Instance.SoundMgr.PlaySound(SoundType);
        GameManager.Instance.VibrateMgr.PlayVibrate(TapticType.Selection);
    }

    protected override void OnEnable()
    {
        _button = Node.GetComponent<Button>();
        // Without a button on the object nothing is subscribed.
        _button?.Clicked += PlayClickSound;
    }

    protected override void OnDisable() => _button?.Clicked -= PlayClickSound;
}
