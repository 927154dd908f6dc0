using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("BG/Bg", "Img")]
[Binds("Content", "Canvas")]
[Binds("Content/Top/Head/Level", "Text")]
[Binds("Content/Top/Head/Restart", "Btn Img")]
[Binds("Content/Top/Head/Quit", "Btn Img")]
[Binds("Content/Top/Head/MoveTitle", "Text")]
[Binds("Content/Top/Dropdown", "Img")]
[Binds("Content/ChessBoard")]
public sealed partial class HatTrickPlayPage : BaseUI;
