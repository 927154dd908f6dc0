namespace Quadrivon.Game.Ui.Screens.HomePage.Tabs;

/// <summary>A page that only shows what its template holds.</summary>
public sealed class DemoPageElement : PageElement
{
    public override void OnInit()
    {
    }

    public override void OnOpen(bool initPage)
    {
    }

    public override void OnClose()
    {
    }

    public override void OnUpdate()
    {
    }
}
