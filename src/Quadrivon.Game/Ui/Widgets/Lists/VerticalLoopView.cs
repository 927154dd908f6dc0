using Quadrivon.Engine.Geometry;

namespace Quadrivon.Game.Ui.Widgets.Lists;

/// <summary>A list that runs downwards. Its content is anchored and pivoted at the top.</summary>
public sealed class VerticalLoopView() : LoopView(Axis.Vertical);
