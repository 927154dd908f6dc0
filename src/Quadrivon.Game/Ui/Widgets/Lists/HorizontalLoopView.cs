using Quadrivon.Engine.Geometry;

namespace Quadrivon.Game.Ui.Widgets.Lists;

/// <summary>A list that runs to the right. Its content is anchored and pivoted at the left.</summary>
public sealed class HorizontalLoopView() : LoopView(Axis.Horizontal);
