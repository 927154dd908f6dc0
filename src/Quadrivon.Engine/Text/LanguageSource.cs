using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Text;

/// <summary>Makes its terms the stage's language for as long as it is in the scene.</summary>
public sealed class LanguageSource : Component
{
    public TermTable? Terms { get; set; }

    public string Language { get; set; } = "English";

    public string LanguageCode { get; set; } = "en";

    public string Region { get; set; } = "";

    public string RegionCode { get; set; } = "";

    protected override void OnEnable() => Stage.Typesetting.Terms = Terms;

    protected override void OnDisable()
    {
        if (Stage.Typesetting.Terms == Terms)
        {
            Stage.Typesetting.Terms = null;
        }
    }
}
