using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Binders;

/// <summary>The nodes that both version-update dialogs have.</summary>
public interface IVersionUpdateBinder
{
    SceneObject CloseGo { get; }

    Button CloseBtn { get; }

    Button ConfirmBtnBtn { get; }
}
