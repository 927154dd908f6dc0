using SDL;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Host;

/// <summary>The player's language and country, as the system has them.</summary>
/// <param name="Language">A lower-case code, such as "en".</param>
/// <param name="Country">An upper-case code, such as "GB"; empty when the system names none.</param>
public sealed record SystemLocale(string Language, string Country)
{
    public static SystemLocale Unknown { get; } = new("en", "");

    /// <summary>Asks the system directly, since the program runs without the class library's culture data.</summary>
    public static unsafe SystemLocale Read()
    {
        var count = 0;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        var locale = count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: 2 or 3 } language
            ? new SystemLocale(
                language.ToLowerInvariant(), PtrToStringUTF8(locales[0]->country)?.ToUpperInvariant() ?? "")
            : Unknown;
        SDL_free(locales);
        return locale;
    }
}
