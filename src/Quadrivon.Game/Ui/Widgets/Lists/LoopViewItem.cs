using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Widgets.Lists;

/// <summary>An item object of a <see cref="LoopView"/>, with whatever its maker wants to keep beside it.</summary>
public sealed record LoopViewItem(SceneObject Obj, object? Param = null);
