using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Info/BestScore/BestScoreInfo/BestScoreNum", "Text")]
[Binds("Info/ComboRecord/ComboRecordInfo/ComboRecordNum", "Text")]
[Binds("Operation/NewGameBtn", "Img Btn")]
[Binds("Operation/ContinueBtn", "Img Btn")]
public sealed partial class MainFragment : BaseUI;
