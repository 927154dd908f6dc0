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
    public static SystemLocale Read() => Parse(Environment.GetEnvironmentVariable("LC_ALL")) ?? ReadPreferred();

    /// <returns>The locale of a name such as "de_DE.UTF-8"; null unless it has both a language and a country.</returns>
    public static SystemLocale? Parse(string? name) =>
        name?.Split('.', '@')[0].Split('_') is [{ Length: 2 or 3 } language, { Length: 2 } country]
            ? new SystemLocale(language.ToLowerInvariant(), country.ToUpperInvariant())
            : null;

    // SDL knows each system's own setting, but not that LC_ALL overrides it.
    private static unsafe SystemLocale ReadPreferred()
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
