using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Content", "Animation")]
[Binds("Content/Main/Middle/Ropes/ButtonBoard", "Img Animation")]
[Binds("Content/Main/Middle/Ropes/ButtonBoard/ReviveBtn", "Btn Img")]
[Binds("Content/Main/Middle/Board/Num", "Animation")]
[Binds("Content/Main/Middle/Board/Num/NumCarrier/N0", "Img")]
[Binds("Content/Main/Middle/Board/Num/NumCarrier/N1", "Img")]
[Binds("Content/Main/Middle/Board/Num/NumCarrier/N2", "Img")]
[Binds("Content/Main/Middle/Board/Num/NumCarrier/N3", "Img")]
[Binds("Content/Main/Middle/Board/Num/NumCarrier/N4", "Img")]
[Binds("Content/Main/Middle/Board/Num/NumCarrier/N5", "Img")]
[Binds("Content/Main/Middle/Board/Num/Eff_number", "Canvas")]
[Binds("Content/Main/Middle/Board/Eff_process/HalfMask")]
[Binds("Content/Main/Middle/Board/Eff_process/HalfMask/Process", "Img")]
[Binds("Content/Main/Middle/Board/Eff_process/HalfMask/ProgressEffect")]
public sealed partial class RevivalDialog : BaseUI;
