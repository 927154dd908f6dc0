using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Dialog/Content/Middle/TermOfService/TermOfServiceBtn", "Btn Text")]
[Binds("Dialog/Content/Middle/PrivacyPolicy/PrivacyPolicyBtn", "Btn Text")]
[Binds("Dialog/Content/Button/ComfirmBtn", "Btn Img")]
public sealed partial class PrivacyDialog : BaseUI;
