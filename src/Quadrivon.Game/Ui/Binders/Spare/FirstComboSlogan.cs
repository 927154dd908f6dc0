using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Content", "Anim")]
public sealed partial class FirstComboSlogan : BaseUI;
