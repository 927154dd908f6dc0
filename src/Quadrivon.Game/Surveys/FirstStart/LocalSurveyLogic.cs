/*
 * Shows the first-start survey page by page and passes each answer to LocalSurveyManager, which
 * holds the saved progress. A click stores the answer, then NextLevelAnimation marks the button,
 * pauses and calls FindNextQuestion, which shows the question the manager names or closes the
 * dialog. Codes count from 1 in the order of the option arrays, so the arrays, the handlers and
 * LocalSurveyDefine must agree. _uiQuestion is the question on screen and can fall behind the
 * saved progress after a step back.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;
using static Quadrivon.Game.Surveys.FirstStart.LocalSurveyDefine;

namespace Quadrivon.Game.Surveys.FirstStart;

/// <summary>The survey's dialog: one question at a time, with a way back and a way out.</summary>
public sealed class LocalSurveyLogic : BaseDialog<LocalSurveyDialog>
{
    private const float ChosenSeconds = 0.5f;

    private LocalSurveyManager _mgr = null!;

    // Each list is in the order of its answer codes, which begin at 1.
    private Button[] _ageOptions = [];
    private Button[] _genderOptions = [];
    private Button[] _everPlayedOptions = [];
    private Button[] _allOptions = [];
    private int _uiQuestion;

    protected override void OnCreate()
    {
        _mgr = GameManager.Instance.LocalSurveyMgr;
        _ageOptions = [UI.Under25Btn, UI.Age25Btn, UI.Age45Btn, UI.Age65Btn, UI.Age75Btn, UI.AgeNotSayBtn];
        _genderOptions = [UI.MaleBtn, UI.FemaleBtn, UI.GenderNotBinaryBtn, UI.GenderNotToSayBtn];
        _everPlayedOptions = [UI.YesBtn, UI.NoBtn];
        _allOptions = [.. _ageOptions, .. _genderOptions, .. _everPlayedOptions];

        Bind(_ageOptions, Under25Option, Age25Option, Age45Option, Age65Option, Age75Option, AgeNotSayOption);
        Bind(_genderOptions, MaleOption, FemaleOption, GenderNonBinary, GenderNotToSayOption);
        UI.BackBtn.Clicked += BackClick;

        // The fourth gender button keeps its own place.
        Shuffle(_genderOptions[..3], UIPosRecordHelper.GenderPos);
        Bind(_everPlayedOptions, YesOption, NoOption);
        Shuffle(_everPlayedOptions, UIPosRecordHelper.YesOrNoPos);
        UI.SkipBtn.Clicked += SkipBtnClick;

        foreach (var button in _allOptions)
        {
            SetButtonActiveIcon(button, false);
        }
    }

    protected override void OnOpen(object[] args)
    {
        AnalyticsShow.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameQuestionDlg, DlgShow.TimingEnum.TimingAuto, DlgShow.SourceEnum.SourceSplashScr);
        // Undoes the lock that a pause cut short by closing may have left.
        SetAllOptions(true);
        FindNextQuestion();
    }

    protected override void OnClose()
    {
        // Otherwise a pause still running could call FindNextQuestion on a closed dialog.
        StopAllRoutines();
        base.OnClose();
    }

    /// <summary>
    /// Pairs by position, and Zip stops at the shorter list, so a button without a handler would
    /// get none and raise no error.
    /// </summary>
    private static void Bind(Button[] buttons, params Action[] handlers)
    {
        foreach (var (button, handler) in buttons.Zip(handlers))
        {
            button.Clicked += handler;
        }
    }

    /// <summary>
    /// Moves the buttons on screen without reordering the arrays, so the answer codes hold. With
    /// the order 2, 0, 1 the first button goes to the third place, the second to the first and the
    /// third to the second.
    /// </summary>
    private static void Shuffle(Button[] buttons, IReadOnlyList<int> indexes)
    {
        // The places are all read before any button moves; otherwise a later button could be given
        // a place that has already changed.
        var places = Array.ConvertAll(buttons, button => button.Node.AnchoredPosition);
        foreach (var (button, index) in buttons.Zip(indexes))
        {
            button.Node.AnchoredPosition = places[index % places.Length];
        }
    }

    /// <summary>
    /// Expects two children in this order: the normal look, then the chosen one.
    /// </summary>
    private static void SetButtonActiveIcon(Button button, bool active)
    {
        button.Node.Children[0].SetActive(!active);
        button.Node.Children[1].SetActive(active);
    }

    private void Under25Option() => AnswerAge(1);

    private void Age25Option() => AnswerAge(2);

    private void Age45Option() => AnswerAge(3);

    private void Age65Option() => AnswerAge(4);

    private void Age75Option() => AnswerAge(5);

    private void AgeNotSayOption() => AnswerAge(6);

    private void MaleOption() => AnswerGender(1);

    private void FemaleOption() => AnswerGender(2);

    private void GenderNonBinary() => AnswerGender(3);

    private void GenderNotToSayOption() => AnswerGender(4);

    private void YesOption() => AnswerEverPlayed(1);

    private void NoOption() => AnswerEverPlayed(2);

    /// <summary>
    /// The answer is saved before the pause begins, so closing during the pause does not lose it.
    /// </summary>
    private void AnswerAge(int answer)
    {
        _mgr.AnswerQuestionAge(answer);
        StartRoutine(NextLevelAnimation(_ageOptions, answer));
    }

    private void AnswerGender(int answer)
    {
        _mgr.AnswerQuestionGender(answer);
        StartRoutine(NextLevelAnimation(_genderOptions, answer));
    }

    private void AnswerEverPlayed(int answer)
    {
        _mgr.AnswerQuestionEverPlayed(answer);
        StartRoutine(NextLevelAnimation(_everPlayedOptions, answer));
    }

    private void SetAllOptions(bool enable)
    {
        // Skip is left out, so the player can leave even during the pause.
        foreach (var button in _allOptions.Append(UI.BackBtn))
        {
            button.Interactable = enable;
        }
    }

    private void FindNextQuestion()
    {
        if (_mgr.IsFinished())
        {
            Close();
        }
        else
        {
            _uiQuestion = _mgr.CurrentQuestion();
            // Passes no answer, so a question comes up unmarked even when it was answered before.
            ShowQuestion(_uiQuestion, InvalidAnswer);
        }
    }

    /// <param name="qId">A number that is no question's means the first.</param>
    private void ShowQuestion(int qId, int answerId)
    {
        switch (qId)
        {
            case StepEverPlayed:
                EverPlayedQuestion(answerId);
                break;
            case StepGender:
                GenderQuestion(answerId);
                break;
            default:
                AgeQuestion(answerId);
                break;
        }
    }

    private void AgeQuestion(int answerId) => Show(UI.Page1Go, "question1_1", StepAge, _ageOptions, answerId);

    private void GenderQuestion(int answerId) => Show(UI.Page2Go, "question1_2", StepGender, _genderOptions, answerId);

    private void EverPlayedQuestion(int answerId) =>
        Show(UI.Page3Go, "question1_3", StepEverPlayed, _everPlayedOptions, answerId);

    private void Show(SceneObject page, string term, int step, Button[] options, int answerId)
    {
        UI.Page1Go.SetActive(page == UI.Page1Go);
        UI.Page2Go.SetActive(page == UI.Page2Go);
        UI.Page3Go.SetActive(page == UI.Page3Go);
        UI.BackGo.SetActive(step > StepAge);
        UI.QuestionText.Text = LocaleManager.Translate(term);
        // The last question's number is also the total, so the second page reads 2/3.
        UI.ProcessText.Text = $"{step}/{StepEverPlayed}";
        MarkAnswer(options, answerId);
    }

    /// <summary>Every button of the list looks as normal, but for the chosen one, if any.</summary>
    private static void MarkAnswer(Button[] options, int answerId)
    {
        foreach (var (index, option) in options.Index())
        {
            // The index counts from 0 and the code from 1: answer 2 marks the button at index 1,
            // and -1 matches none.
            SetButtonActiveIcon(option, index + 1 == answerId);
        }
    }

    /// <summary>
    /// Locks the options during the pause, so that a second click cannot give another answer. A
    /// code outside the list skips the pause and moves on at once.
    /// </summary>
    private IEnumerator NextLevelAnimation(Button[] allButton, int btnIndex)
    {
        SetAllOptions(false);
        if (btnIndex >= 1 && btnIndex <= allButton.Length)
        {
            MarkAnswer(allButton, btnIndex);
            yield return Wait.Seconds(ChosenSeconds);
        }

        SetAllOptions(true);
        FindNextQuestion();
    }

    private void BackClick()
    {
        if (_uiQuestion > 0)
        {
            // Leaves the saved progress alone. Two steps back from question 3 reach question 1;
            // the answer there sets the progress to 2, so question 2 is asked again.
            ShowQuestion(--_uiQuestion, InvalidAnswer);
        }
    }

    private void SkipBtnClick()
    {
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameCloseBtn, BtnClick.SourceEnum.SourceQuestionDlg);

        // An answer's pause must not go on to the next question behind the closing dialog.
        StopAllRoutines();
        Finished();
    }

    /// <summary>
    /// Marks the survey finished even with questions still open, which lets CheckLocalSurvey go on.
    /// </summary>
    private void Finished()
    {
        _mgr.FinishLocalSurvey();
        Close();
    }
}
