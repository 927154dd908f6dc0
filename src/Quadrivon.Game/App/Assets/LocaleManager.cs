using System.Globalization;
using Quadrivon.Engine;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Assets;

/// <summary>Puts the game's terms into the scene and tells which language they are in; before that, none.</summary>
public static class LocaleManager
{
    private static readonly AppLocal<LanguageSource?> _source = new();

    /// <exception cref="InvalidDataException">The bundles hold no language source.</exception>
    public static void Init(SceneObject parent)
    {
        var template = ResManager.LoadAsset<Template>(ResDefine.LanguageSource)
            ?? throw new InvalidDataException($"The game's texts ({ResDefine.LanguageSource}) are missing or damaged.");
        _source.Value = template.Instantiate<LanguageSource>(parent);
    }

    public static void Release()
    {
        _source.Value?.Node.Destroy();
        _source.Value = null;
    }

    /// <summary>The text of a term; a term that has none stands for itself.</summary>
    public static string Translate(string key) => Stage.Current.Typesetting.Translate(key);

    public static string GetLanguage() => _source.Value?.Language ?? "";

    public static string GetLanguageCode() => _source.Value?.LanguageCode ?? "";

    public static string GetRegion() => _source.Value?.Region ?? "";

    public static string GetRegionCode() => _source.Value?.RegionCode ?? "";

    /// <summary>The language's culture, or the invariant one where the runtime carries no data for it.</summary>
    public static CultureInfo GetCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo($"{GetLanguageCode()}-{GetRegionCode()}".TrimEnd('-'));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
