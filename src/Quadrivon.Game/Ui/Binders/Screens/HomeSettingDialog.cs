using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("BG", "Img Canvas Btn")]
[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Top/Close", "Btn Img")]
[Binds("Dialog/Content/Middle/Sound/SoundSwitchToggle", "SwitchToggle")]
[Binds("Dialog/Content/Middle/Sound/SoundToggleButton", "Img Btn")]
[Binds("Dialog/Content/Middle/Sound/SoundIcon/SoundIconOn", "Img")]
[Binds("Dialog/Content/Middle/Sound/SoundIcon/SoundIconOff", "Img")]
[Binds("Dialog/Content/Middle/VIbration/VIbrationSwitchToggle", "SwitchToggle")]
[Binds("Dialog/Content/Middle/VIbration/VIbrationToggleButton", "Img Btn")]
[Binds("Dialog/Content/Middle/VIbration/VIbrationIcon/VIbrationIconOn", "Img")]
[Binds("Dialog/Content/Middle/VIbration/VIbrationIcon/VIbrationIconOff", "Img")]
[Binds("Dialog/Content/Bottom/RateUs", "Btn")]
[Binds("Dialog/Content/Bottom/TermsOfService", "Btn")]
[Binds("Dialog/Content/Bottom/PrivacyPolicy", "Btn")]
[Binds("Dialog/Content/Bottom/FeedBack", "Btn")]
[Binds("Dialog/Content/Bottom/FeedBack/FeedbackIcon", "Img")]
[Binds("Dialog/Content/Bottom/FeedBack/FeedbackLoadingIcon", "Img")]
[Binds("Dialog/Content/Bottom/FeedBack/FeedbackRedPoint", "Img")]
public sealed partial class HomeSettingDialog : BaseUI, ISettingsBinder;
