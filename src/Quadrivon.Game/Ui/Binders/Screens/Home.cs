using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Background", "Img")]
[Binds("Content/Setting", "Btn Img")]
[Binds("Content/Setting/SettingRedPoint", "Img")]
[Binds("Content/PlayBtnArea/Play", "Btn")]
public sealed partial class Home : BaseUI;
