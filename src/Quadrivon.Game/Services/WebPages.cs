using Quadrivon.Platform;

namespace Quadrivon.Game.Services;

/// <summary>
/// The addresses of the pages that open in the system browser. A setting without a scheme names a page that ships
/// with the game, relative to its streaming assets.
/// </summary>
public static class WebPages
{
    public static string PrivacyPolicy => OnWebHost("/pp.html");

    public static string TermsOfService => OnWebHost("/tos.html");

    public static string Store => Resolve(Machine.Current.Settings["AppStoreUrl"]);

    public static string Support => Resolve(Machine.Current.Settings["SupportUrl"]);

    private static string OnWebHost(string path) => Resolve(Machine.Current.Settings["WebHost"].TrimEnd('/') + path);

    private static string Resolve(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile
            ? address
            : uri?.AbsoluteUri ?? new Uri(Path.Combine(Machine.Current.Folders.StreamingAssets, address)).AbsoluteUri;
}
