using System.Globalization;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.App.Effects.Behaviours;

/// <summary>An effect that shows the number in <see cref="PfxInfo.arg0"/>.</summary>
public sealed class NumberPfx : PfxBehaviour
{
    [FromTemplate]
    private Label _number = null!;

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        _number.Text = info.arg0.ToString(CultureInfo.InvariantCulture);
    }
}
