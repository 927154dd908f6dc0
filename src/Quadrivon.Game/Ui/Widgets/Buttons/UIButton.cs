using System.Collections;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Buttons;

/// <summary>A button that also tells of long presses, double clicks and the finger coming and going.</summary>
public sealed partial class UIButton : Selectable
{
    private double _prevClickTime = double.NegativeInfinity;
    private Routine? _longPress;

    public event Action? onClick;

    /// <summary>The seconds that make a press a long one.</summary>
    public double longPressTime { get; set; } = 1;

    /// <summary>The seconds after <see cref="actionClick"/> in which it is not called again.</summary>
    public double clickCd { get; set; }

    public Action? actionPress { get; set; }

    public Action? actionRelease { get; set; }

    public Action? actionClick { get; set; }

    public Action? actionDoubleClick { get; set; }

    /// <summary>For the third and later clicks of a run, with their number.</summary>
    public Action<int>? actionMultiClick { get; set; }

    public Action? actionEnter { get; set; }

    public Action? actionExit { get; set; }

    /// <summary>Long presses are only timed while this is set.</summary>
    public Action? actionLongPress { get; set; }

    public Action? actionLongPressEnter { get; set; }

    /// <summary>Every frame until the press is long, with the seconds so far.</summary>
    public Action<double>? actionLongPressThresholdTick { get; set; }

    /// <summary>The press ended before it was long.</summary>
    public Action? actionLongPressBrake { get; set; }

    public Action? actionLongPressEnd { get; set; }

    public PointerEvent eventData { get; private set; }

    public bool isPress { get; private set; }

    public bool isLongPress { get; private set; }

    public void Press()
    {
        if (IsRunning && Interactable)
        {
            onClick?.Invoke();
        }
    }

    public override void OnEnter(PointerEvent pointer)
    {
        if (Interactable)
        {
            actionEnter?.Invoke();
        }
    }

    public override void OnLeave(PointerEvent pointer)
    {
        if (Interactable)
        {
            actionExit?.Invoke();
            (isPress, isLongPress) = (false, false);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        eventData = pointer;
        if (Interactable)
        {
            (isPress, isLongPress) = (true, false);
            _longPress?.Stop();
            _longPress = actionLongPress is null ? null : StartRoutine(TimeLongPress());
            actionPress?.Invoke();
        }

        ShowLook(isPressed: true);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        eventData = pointer;
        if (Interactable)
        {
            isPress = false;
            ReportRelease(pointer.ClickCount);
        }

        ShowLook(isPressed: false);
    }

    public override void OnClick(PointerEvent pointer)
    {
        Press();
        if (isLongPress)
        {
            isLongPress = false;
        }
        else if (Interactable && Stage.Now - _prevClickTime > clickCd)
        {
            _prevClickTime = Stage.Now;
            actionClick?.Invoke();
        }
    }

    // A button that is hidden under the finger never hears of the release.
    protected override void OnDisable()
    {
        if (_looksPressed)
        {
            (isPress, isLongPress) = (false, false);
            ShowLook(isPressed: false);
        }
    }

    protected override void OnDestroy()
    {
        actionPress = actionRelease = actionClick = actionDoubleClick = actionEnter = actionExit = null;
        actionLongPress = actionLongPressEnter = actionLongPressBrake = actionLongPressEnd = null;
        (actionMultiClick, actionLongPressThresholdTick) = (null, null);
    }

    private void ReportRelease(int clickCount)
    {
        if (clickCount == 2)
        {
            actionDoubleClick?.Invoke();
        }
        else if (clickCount > 2)
        {
            actionMultiClick?.Invoke(clickCount);
        }

        actionRelease?.Invoke();
        if (isLongPress)
        {
            actionLongPressEnd?.Invoke();
        }
    }

    private IEnumerator TimeLongPress()
    {
        var start = Stage.Now;
        actionLongPressEnter?.Invoke();
        while (isPress)
        {
            var elapsed = Stage.Now - start;
            if (elapsed > longPressTime)
            {
                isLongPress = true;
                actionLongPress?.Invoke();
                yield break;
            }

            actionLongPressThresholdTick?.Invoke(elapsed);
            yield return Wait.NextFrame;
        }

        actionLongPressBrake?.Invoke();
    }
}
