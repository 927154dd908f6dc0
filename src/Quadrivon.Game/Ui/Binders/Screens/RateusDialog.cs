using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Top/Close", "Btn Img")]
[Binds("Dialog/Content/Middle/MainDescBG/MainDesc", "Text")]
[Binds("Dialog/Content/Middle/RateStar", "RateStar Animation")]
[Binds("Dialog/Content/Bottom", "Animation")]
[Binds("Dialog/Content/Bottom/BtnGreat", "Img Btn")]
[Binds("Dialog/Content/Bottom/BtnFeedback", "Img Btn")]
[Binds("Dialog/Content/Bottom/BtnGrey", "Img Btn")]
[Binds("Dialog/Content/Bottom/BtnLoading", "Img")]
[Binds("Dialog/Content/Bottom/BtnLoading/ParleyLoading", "Img")]
public sealed partial class RateusDialog : BaseUI;
