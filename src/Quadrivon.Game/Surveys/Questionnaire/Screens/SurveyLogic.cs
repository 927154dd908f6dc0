/*
 * Draws one page of questions at a time and forwards every click and text to the SurveyController,
 * which holds the flow. OnOpen stores the controller and passes this screen to its InitUI; the
 * public Refresh methods then set the page, the buttons and the progress. Question widgets are
 * pooled by type and reused from page to page. Pausing, quitting and closing all report an
 * interruption to the controller.
 */
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Game.Surveys.Questionnaire.Widgets;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Surveys.Questionnaire.Screens;

/// <summary>The questionnaire's screen: it shows the page that its controller hands it, and reports back.</summary>
public sealed partial class SurveyLogic : BaseDialog<SurveyMain>
{
    private const float PageFadeSeconds = 0.25f;

    /// <summary>
    /// The keys also decide what can be shown: RefreshPage skips a question whose type has no pool.
    /// </summary>
    private readonly Dictionary<EQuestionType, List<SurveyQuestionPage>> _pools = new()
    {
        [EQuestionType.Single] = [],
        [EQuestionType.Multiple] = [],
        [EQuestionType.Input] = [],
    };

    private SurveyController? _controller;
    private int _curQuestionId;
    private Tween? _pageFade;

    /// <param name="showInfo">Whether this is the first page; it changes nothing on this screen.</param>
    public void RefreshPage(IReadOnlyList<QuestionConfig> configs, PageRecord? pageRecord, bool showInfo)
    {
        // Stands for the whole page in the close event; 0 when the page has no questions.
        _curQuestionId = configs is [var first, ..] ? first.Id : 0;
        // Everything is hidden first because an inactive widget is what marks a free one below.
        foreach (var widget in _pools.Values.SelectMany(pool => pool))
        {
            widget.SetActive(false);
        }

        // Numbering follows the filter, so skipped questions leave no gaps in the sibling order.
        foreach (var (index, question) in configs.Where(question => _pools.ContainsKey(question.Type)).Index())
        {
            var widget = _pools[question.Type].Find(widget => !widget.IsActive) ?? CreateWidget(question.Type);
            widget.Refresh(question, pageRecord?.GetQuestionRecord(question.Id));
            // A reused widget still has its place from an earlier page, so the order is set each
            // time.
            widget.Node.SiblingIndex = index;
            // Must happen within the loop: until it is active, the next question of this type
            // would be given the same widget.
            widget.SetActive(true);
        }

        FadePageIn();
        StartScrollStep(SetCanScroll());
    }

    public void RefreshPageState(bool isFirst, bool isLast)
    {
        UI.NextGo.SetActive(!isLast);
        UI.SubmitGo.SetActive(isLast);
        UI.PreviousGo.SetActive(!isFirst);
    }

    /// <summary>
    /// Only the normal buttons have click handlers, so showing the gray ones is what blocks the
    /// step. Both pairs are set, whichever of them RefreshPageState shows.
    /// </summary>
    public void RefreshNextBtnState(bool canClickNext)
    {
        UI.NextNormalGo.SetActive(canClickNext);
        UI.SubmitNormalGo.SetActive(canClickNext);
        UI.NextGrayGo.SetActive(!canClickNext);
        UI.SubmitGrayGo.SetActive(!canClickNext);
    }

    public void RefreshProgress(int curPage, int allPage) => UI.ProgressTextText.Text = $"{curPage}/{allPage}";

    // The buttons take no press while the page closes, so they can stay bound.
    protected override void OnCreate()
    {
        UI.SubmitNormalBtn.Clicked += OnClickSubmit;
        UI.NextNormalBtn.Clicked += OnClickNext;
        UI.PreviousBtn.Clicked += OnClickPrevious;
        UI.CloseBtn.Clicked += OnClickCloseBtn;
        Scroll.Scrolled += OnScrollValueChange;
        UI.SliderSlider.ValueChanged += OnSliderValueChange;
    }

    protected override void OnOpen(object[] args)
    {
        var run = (SurveyMainArgs)args[0];
        _controller = run.Controller;
        UI.PlaypageBGGo.SetActive(run.WithColorBG);
        // Comes last, since the controller may call the Refresh methods from here on.
        _controller.InitUI(this);
    }

    // Every closing begins here, even one that comes from a change of scene.
    protected override void RemoveEvent() => _controller?.OnInterrupt();

    /// <summary>
    /// Resuming reports nothing. One run can report several interruptions, such as a pause followed
    /// by a close, so OnInterrupt has to bear repeated calls.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            _controller?.OnInterrupt();
        }
    }

    protected override void OnQuit() => _controller?.OnInterrupt();

    /// <summary>
    /// Called only when the pool has no free widget. The callbacks are attached once and pass the
    /// question's id along, so they stay right when the widget is reused for another question.
    /// </summary>
    private SurveyQuestionPage CreateWidget(EQuestionType type)
    {
        var address = type switch
        {
            EQuestionType.Single => ResDefine.SurveyPage.SinglePage,
            EQuestionType.Multiple => ResDefine.SurveyPage.MultiplePage,
            _ => ResDefine.SurveyPage.InputPage,
        };
        var node = UIManager.LoadAndCreateGameObject(address, UI.PageContentTrans);
        var widget = node.RequireComponent<SurveyQuestionPage>();
        widget.Init(Scroll);
        widget.AddAction(type == EQuestionType.Single ? OnSingleSelect : OnMultiSelect, OnInput, OnSelectInputShow);
        _pools[type].Add(widget);
        return widget;
    }

    private void FadePageIn()
    {
        var page = UI.PageContentTrans.RequireComponent<CanvasGroup>();
        // A fade still running from the last page would go on changing the same alpha.
        _pageFade?.Stop();
        page.Alpha = 0;
        _pageFade = page.TweenAlpha(1, PageFadeSeconds);
    }

    /// <summary>
    /// The exclusive option is dropped, as a single choice clears all other options anyway.
    /// </summary>
    private void OnSingleSelect(int questionId, int selectId, int _) =>
        _controller?.OnSingleSelect(questionId, selectId);

    private void OnMultiSelect(int questionId, int selectId, int multiSingleId) =>
        _controller?.OnMultiSelect(questionId, selectId, multiSingleId);

    private void OnInput(int questionId, int selectId, string content) =>
        _controller?.OnInput(questionId, selectId, content);

    private void OnClickNext() => _controller?.OnClickNext();

    private void OnClickPrevious() => _controller?.OnClickPrevious();

    private void OnClickSubmit()
    {
        // Submitting goes first because Close leads to RemoveEvent, which reports an interruption
        // to the same controller.
        _controller?.OnClickSubmit();
        Close();
    }

    private void OnClickCloseBtn()
    {
        // Sent before Close for the same reason: the controller hears of the deliberate close
        // ahead of the interruption.
        _controller?.SendCloseEvent(_curQuestionId);
        _controller?.ShowSurveyIcon(true);
        Close();
    }
}
