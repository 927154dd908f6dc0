using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>Shows an object for a while.</summary>
public sealed class InfoDisplayer : Component
{
    private double _hideTime;

    public SceneObject? InfoObj { get; set; }

    public SceneObject? InfoTrans { get; set; }

    public bool Showing { get; private set; }

    /// <summary>While it is already showing, the time is not extended.</summary>
    public void Show(float time)
    {
        if (!Showing)
        {
            (Showing, _hideTime) = (true, Stage.Now + time);
            InfoObj?.SetActive(true);
        }
    }

    public void Hide()
    {
        InfoObj?.SetActive(false);
        Showing = false;
    }

    protected override void OnFrame()
    {
        if (Showing && Stage.Now > _hideTime)
        {
            Hide();
        }
    }
}
