/*
 * Carries the revival offer to RevivalDialogLogic, which copies the callbacks when it opens and
 * runs each once at most.
 */
namespace Quadrivon.Game.Ui.Arguments;

public sealed class RevivalArgs : UIParam
{
    public Action? OnWatchBtnClick { get; init; }

    /// <summary>
    /// Create fills this from its onValidCallBack; the dialog passes on whether the advert is
    /// valid.
    /// </summary>
    public Action<bool>? OnAdCallBack { get; init; }

    /// <summary>
    /// Receives true only when the advert's result is Success.
    /// </summary>
    public Action<bool>? OnFinishCallBack { get; init; }

    /// <summary>In seconds.</summary>
    public float CountdownTime { get; init; }

    public string AdPositionId { get; init; } = "";

    public static RevivalArgs Create(
        Action? onWatchBtnClick,
        Action<bool>? onValidCallBack,
        Action<bool>? onFinishCallBack,
        string adPositionId,
        float countDownTime) => new()
        {
            OnWatchBtnClick = onWatchBtnClick,
            OnAdCallBack = onValidCallBack,
            OnFinishCallBack = onFinishCallBack,
            AdPositionId = adPositionId,
            CountdownTime = countDownTime,
        };
}
