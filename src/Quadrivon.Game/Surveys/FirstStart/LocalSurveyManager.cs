/*
 * Keeps the first-start survey's answers and progress in the saved state and holds its caller
 * until the survey is done. CheckLocalSurvey opens the dialog and waits for the Finished flag,
 * which the last answer or a skip sets. Each answer method stores the code first and then calls
 * Advance, which reads it back for the event. Init must come before the rest, as it swaps the
 * blank data for the stored object.
 */
using System.Collections;
using System.Globalization;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Player;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui;
using static Quadrivon.Game.Surveys.FirstStart.LocalSurveyDefine;

namespace Quadrivon.Game.Surveys.FirstStart;

/// <summary>The three questions of the first start. Each answer is reported and saved as soon as it is given.</summary>
public sealed class LocalSurveyManager(UIManager pages, StoreManager store)
{
    private const float PauseAfterSeconds = 0.5f;

    private LocalSurveyData _data = new();

    public void Init() => _data = StoreRoot.Inst.LocalSurveyData;

    /// <summary>Holds until the survey is finished or skipped, which it need be only once.</summary>
    public IEnumerator CheckLocalSurvey()
    {
        if (IsFinished())
        {
            // Sends again what was answered in an earlier run.
            UpdateUserProperty();
            yield break;
        }

        pages.OpenPage(UIType.LocalSurveyDialog);
        yield return Wait.Until(IsFinished);
        // The last answer sets the flag while the dialog still shows the choice, so this leaves it
        // time to close.
        yield return Wait.Seconds(PauseAfterSeconds);
    }

    public int CurrentQuestion() => _data.CurrentProgress;

    public bool IsFinished() => _data.Finished;

    public int GetAnswer(int qId) => qId switch
    {
        StepAge => _data.AgeAnswer,
        StepGender => _data.GenderAnswer,
        StepEverPlayed => _data.EverPlayed,
        _ => InvalidAnswer,
    };

    public void AnswerQuestionAge(int answer)
    {
        _data.AgeAnswer = answer;
        Advance(StepAge);
        UpdateUserProperty();
        SaveData();
    }

    public void AnswerQuestionGender(int answer)
    {
        _data.GenderAnswer = answer;
        Advance(StepGender);
        UpdateUserProperty();
        SaveData();
    }

    public void AnswerQuestionEverPlayed(int answer)
    {
        _data.EverPlayed = answer;
        Advance(StepEverPlayed);
        // Does the saving here; this answer is not a user property, so none is updated.
        FinishLocalSurvey();
    }

    public void FinishLocalSurvey()
    {
        // The flag alone ends the survey: a skip on question 2 leaves the progress at 2.
        _data.Finished = true;
        SaveData();
    }

    public void UpdateUserProperty()
    {
        if (SurveyDataHelper.GetAgeAnswer(_data.AgeAnswer, out var age))
        {
            GameAnalytics.SetUserProperty("age", age);
        }

        if (SurveyDataHelper.GetGenderAnswer(_data.GenderAnswer, out var gender))
        {
            GameAnalytics.SetUserProperty("gender", gender);
        }
    }

    public void SaveData() => store.Save();

    /// <summary>Has nothing to let go of: all that the survey knows is in the saved state.</summary>
    public void Clear()
    {
    }

    private void Advance(int answeredStep)
    {
        // After question 1 the progress is 2; after question 3 it is 4, which is StepFinished.
        _data.CurrentProgress = answeredStep + 1;
        var click = new QuestionClick
        {
            QuestionId = answeredStep.ToString(CultureInfo.InvariantCulture),
            AnswerText = GetAnswer(answeredStep).ToString(CultureInfo.InvariantCulture),
        };
        GameAnalytics.SendEvent(click, AnalyticsPlatform.Quillmont);
    }
}
