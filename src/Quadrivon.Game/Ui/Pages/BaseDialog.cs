namespace Quadrivon.Game.Ui.Pages;

/// <summary>A page that can close itself.</summary>
public abstract class BaseDialog<T> : BasePage<T>
    where T : BaseUI
{
    public void Close() => UIManager.ClosePage(CurrentUIType);
}
