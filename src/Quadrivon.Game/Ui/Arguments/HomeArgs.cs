/*
 * Carries one flag telling whether home is opened from startup.
 */
namespace Quadrivon.Game.Ui.Arguments;

public sealed record HomeArgs(bool FromStartup);
