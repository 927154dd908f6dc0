/*
 * Shows a combo count in one of three layouts, picked by its number of digits, and then plays the
 * badge's animation.
 */
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>A plainer combo badge, with a layout of its own for one, two and three digits.</summary>
public sealed class ComboText : Component
{
    [FromTemplate] private readonly SceneObject _singleNumObj = null!;
    [FromTemplate] private readonly Label _singleNumText = null!;
    [FromTemplate] private readonly SceneObject _multiNumObj = null!;
    [FromTemplate] private readonly Label _multiNumText = null!;
    [FromTemplate] private readonly SceneObject _threeDigitsObj = null!;
    [FromTemplate] private readonly Label _threeDigitsText = null!;
    [FromTemplate] private readonly Animator _anim = null!;

    public void PlayAnim(int comboNum)
    {
        // The three ranges meet without a gap or overlap, so one layout is on for any count.
        _singleNumObj.SetActive(comboNum < 10);
        _multiNumObj.SetActive(comboNum is >= 10 and < 100);
        _threeDigitsObj.SetActive(comboNum >= 100);
        // The hidden labels are filled too, and the shared caption stops at 999, so 1200 still
        // fits three digits.
        _singleNumText.Text = _multiNumText.Text = _threeDigitsText.Text = ComboEffect.Caption(comboNum);
        _anim.Play();
    }
}
