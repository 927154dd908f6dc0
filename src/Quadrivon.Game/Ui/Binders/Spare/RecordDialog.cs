using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Dialog/Content/Top/Close", "Btn")]
[Binds("Dialog/Content/Middle/ScoreBg/Records/Today/TodayScore", "Text")]
[Binds("Dialog/Content/Middle/ScoreBg/Records/Week/WeekScore", "Text")]
[Binds("Dialog/Content/Middle/ScoreBg/Records/Month/MonthScore", "Text")]
[Binds("Dialog/Content/Middle/ScoreBg/Records/Year/YearScore", "Text")]
[Binds("Dialog/Content/Middle/BestScoreBg/BestScoreRecord/BestScoreText", "Text")]
[Binds("Dialog/Content/Middle/BestScoreBg/BestScoreRecord/BestScoreTab", "Img")]
[Binds("Dialog/Content/Middle/BestScoreBg/BestScoreRecord/BestScoreTab/BestScoreTopPercent", "Text")]
[Binds("Dialog/Content/Middle/ComboBg/BestComboRecord/BestComboText", "Text")]
[Binds("Dialog/Content/Middle/ComboBg/BestComboRecord/BestComboTab", "Img")]
[Binds("Dialog/Content/Middle/ComboBg/BestComboRecord/BestComboTab/BestComboTopPercent", "Text")]
public sealed partial class RecordDialog : BaseUI;
