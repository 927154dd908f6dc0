using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Top/MedalNum/MedalNumNum", "Text")]
[Binds("Operation/CollectionView", "Img")]
[Binds("Medal", "Img")]
public sealed partial class CollectionFragment : BaseUI;
