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

    private Question[] _questions = [];
    private int _uiQuestion;

    private static LocalSurveyManager Survey => GameManager.Instance.LocalSurveyMgr;

    protected override void OnCreate()
    {
        Button[] ages = [UI.Under25Btn, UI.Age25Btn, UI.Age45Btn, UI.Age65Btn, UI.Age75Btn, UI.AgeNotSayBtn];
        Button[] genders = [UI.MaleBtn, UI.FemaleBtn, UI.GenderNotBinaryBtn];
        Button[] yesOrNo = [UI.YesBtn, UI.NoBtn];
        Shuffle(genders, UIPosRecordHelper.GenderPos);
        Shuffle(yesOrNo, UIPosRecordHelper.YesOrNoPos);
        _questions =
        [
            new("question1_1", UI.Page1Go, ages, Survey.AnswerQuestionAge),
            new("question1_2", UI.Page2Go, [.. genders, UI.GenderNotToSayBtn], Survey.AnswerQuestionGender),
            new("question1_3", UI.Page3Go, yesOrNo, Survey.AnswerQuestionEverPlayed),
        ];
        foreach (var question in _questions)
        {
            foreach (var (index, option) in question.Options.Index())
            {
                option.Clicked += () => Choose(question, answer: index + 1);
            }
        }

        UI.BackBtn.Clicked += BackClick;
        UI.SkipBtn.Clicked += SkipBtnClick;
    }

    protected override void OnOpen(object[] args)
    {
        AnalyticsShow.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameQuestionDlg, DlgShow.TimingEnum.TimingAuto, DlgShow.SourceEnum.SourceSplashScr);
        SetAllOptions(true);
        FindNextQuestion();
    }

    private static void Shuffle(Button[] buttons, IReadOnlyList<int> indexes)
    {
        var places = Array.ConvertAll(buttons, button => button.Node.AnchoredPosition);
        foreach (var (button, index) in buttons.Zip(indexes))
        {
            button.Node.AnchoredPosition = places[index % places.Length];
        }
    }

    private static void SetButtonActiveIcon(Button button, bool active)
    {
        button.Node.Children[0].SetActive(!active);
        button.Node.Children[1].SetActive(active);
    }

    private static void MarkAnswer(Question question, int answer)
    {
        foreach (var (index, option) in question.Options.Index())
        {
            SetButtonActiveIcon(option, index + 1 == answer);
        }
    }

    private void SetAllOptions(bool enable)
    {
        foreach (var button in _questions.SelectMany(question => question.Options).Append(UI.BackBtn))
        {
            button.Interactable = enable;
        }
    }

    private void FindNextQuestion()
    {
        if (Survey.IsFinished())
        {
            Close();
        }
        else
        {
            ShowQuestion(Survey.CurrentQuestion());
        }
    }

    /// <param name="qId">A number that is no question's means the first.</param>
    private void ShowQuestion(int qId, int answerId = InvalidAnswer)
    {
        _uiQuestion = qId is StepGender or StepEverPlayed ? qId : StepAge;
        var shown = _questions[_uiQuestion - StepAge];
        foreach (var question in _questions)
        {
            question.Page.SetActive(question == shown);
        }

        UI.BackGo.SetActive(_uiQuestion > StepAge);
        UI.QuestionText.Text = LocaleManager.Translate(shown.Term);
        UI.ProcessText.Text = $"{_uiQuestion}/{_questions.Length}";
        MarkAnswer(shown, answerId);
    }

    private void Choose(Question question, int answer)
    {
        question.Record(answer);
        StartRoutine(NextLevelAnimation(question, answer));
    }

    private IEnumerator NextLevelAnimation(Question question, int answer)
    {
        SetAllOptions(false);
        MarkAnswer(question, answer);
        yield return Wait.Seconds(ChosenSeconds);
        SetAllOptions(true);
        FindNextQuestion();
    }

    private void BackClick() => ShowQuestion(_uiQuestion - 1);

    private void SkipBtnClick()
    {
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameCloseBtn, BtnClick.SourceEnum.SourceQuestionDlg);
        Survey.FinishLocalSurvey();
        StopAllRoutines();
        Close();
    }

    /// <param name="Options">In the order of their answer codes, which begin at 1.</param>
    private sealed record Question(string Term, SceneObject Page, Button[] Options, Action<int> Record);
}
