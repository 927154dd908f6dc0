using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Content", "Animation")]
[Binds("Content/Des", "Text")]
public sealed partial class CommonSlogan : BaseUI;
