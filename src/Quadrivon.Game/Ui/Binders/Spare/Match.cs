using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("MatchRotate", "Img")]
[Binds("Content/BluePlayer/BluePlayerInfo/BluePlayerScore/BluePlayerScoreText", "Text")]
[Binds("Content/RedPlayer/RedPlayerInfo/RedPlayerImageEmpty/RedPlayerMark", "Img")]
[Binds("Content/RedPlayer/RedPlayerInfo/RedPlayerScore/RedPlayerScoreText", "Text")]
public sealed partial class Match : BaseUI;
