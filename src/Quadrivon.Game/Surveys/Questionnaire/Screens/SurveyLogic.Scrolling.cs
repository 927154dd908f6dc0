using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Surveys.Questionnaire.Screens;

public sealed partial class SurveyLogic
{
    private const float Top = 1;
    private const float GlideSeconds = 0.2f;

    private Tween? _glide;
    private Routine? _scrollStep;

    private ScrollView Scroll => UI.ScrollViewScrollRect;

    private void OnScrollValueChange(float position) => UI.SliderSlider.Value = position;

    private void OnSliderValueChange(float value) => Scroll.Position = value;

    private void OnSelectInputShow(bool _) => StartScrollStep(RefreshOnInputShow());

    // One click can show and hide several fields, and a new page may do so too: the last request stands for all.
    private void StartScrollStep(IEnumerator step)
    {
        _glide?.Stop();
        _scrollStep?.Stop();
        _scrollStep = StartRoutine(step);
    }

    private IEnumerator SetCanScroll()
    {
        yield return Wait.EndOfFrame;
        Scroll.Position = Top;
        FitScrollingToContent();
    }

    /// <summary>Scrolls on by the room that a text field has taken, or back by what it has given up.</summary>
    private IEnumerator RefreshOnInputShow()
    {
        var before = Scroll.Content.Size.Y;
        yield return Wait.EndOfFrame;
        FitScrollingToContent();
        if (Scroll.CanScroll)
        {
            var (view, position) = (Scroll.Viewport.Size.Y, Scroll.Position);
            var shift = view >= before ? 1 : (Scroll.Content.Size.Y - before) / (before - view);
            var target = position - Math.Clamp(shift, -position, position);
            _glide = Animate.Value(position, target, GlideSeconds, OnSliderValueChange).WithTarget(Node);
        }
    }

    private void FitScrollingToContent()
    {
        // The layout has changed the range under the scroll view, which may now lie beyond its end.
        Scroll.Position = Math.Max(0, Scroll.Position);
        Scroll.CanScroll = Scroll.Content.Size.Y > Scroll.Viewport.Size.Y;
        UI.SliderGo.SetActive(Scroll.CanScroll);
        UI.SliderSlider.Value = Scroll.Position;
    }
}
