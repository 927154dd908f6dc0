namespace Quadrivon.Game.Ui.Arguments;

/// <summary>A base for page arguments that want one.</summary>
public class UIArgs;
