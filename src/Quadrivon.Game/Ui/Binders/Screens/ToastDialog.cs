using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("ToastItem", "Animation CanvasGroup")]
[Binds("ToastItem/BG/ToastText", "Text Localize")]
public sealed partial class ToastDialog : BaseUI;
