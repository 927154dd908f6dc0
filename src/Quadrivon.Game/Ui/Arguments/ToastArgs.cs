namespace Quadrivon.Game.Ui.Arguments;

/// <param name="Text">Already translated.</param>
public sealed record ToastArgs(string Text);
