using Quadrivon.Game.Ui.Arguments;

namespace Quadrivon.Game.Ui.Screens.HomePage;

/// <summary>Reads the home page's arguments.</summary>
public static class HomeHelper
{
    public static bool IsFromSplash(object[]? args) => args is [HomeArgs { FromStartup: true }, ..];
}
