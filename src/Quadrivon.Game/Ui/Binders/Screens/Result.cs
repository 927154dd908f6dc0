using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("NormalBg", "Img")]
[Binds("BreakRecordBg", "Img")]
[Binds("Content", "Animation")]
[Binds("Content/Top")]
[Binds("Content/Top/Flag", "Img")]
[Binds("Content/Middle/ResultContentBestScore")]
[Binds("Content/Middle/ResultContentBestScore/ScatterFlowers/LeftScatterFlowers")]
[Binds("Content/Middle/ResultContentBestScore/ScatterFlowers/RightScatterFlowers")]
[Binds("Content/Middle/ResultContentBestScore/ScatterFlowers/TopScatterFlowers")]
[Binds("Content/Middle/NromalContent")]
[Binds("Content/Middle/NromalContent/Score/NormalScore", "Text")]
[Binds("Content/Middle/NromalContent/Best/NormalBest", "Text")]
[Binds("Content/Middle/BreakRecordContent")]
[Binds("Content/Middle/BreakRecordContent/Score/BreakRecordScore", "Text")]
[Binds("Content/Bottom/Button")]
[Binds("Content/Bottom/Button/HomeBtn", "Img Btn CanvasGroup")]
[Binds("Content/Bottom/Button/RestartBtn", "Img Btn CanvasGroup")]
public sealed partial class Result : BaseUI;
