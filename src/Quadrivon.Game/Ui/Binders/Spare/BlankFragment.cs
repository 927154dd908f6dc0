/*
 * Declares a screen with no Binds, so no node members.
 */
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

public sealed class BlankFragment : BaseUI;
