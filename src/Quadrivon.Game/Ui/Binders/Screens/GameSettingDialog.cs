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
[Binds("Dialog/Content/Bottom/HomeBtn", "Img Btn")]
[Binds("Dialog/Content/Bottom/RestartBtn", "Img Btn")]
public sealed partial class GameSettingDialog : BaseUI, ISettingsBinder;
