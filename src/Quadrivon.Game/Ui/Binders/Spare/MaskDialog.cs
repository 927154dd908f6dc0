using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("BG")]
public sealed partial class MaskDialog : BaseUI;
