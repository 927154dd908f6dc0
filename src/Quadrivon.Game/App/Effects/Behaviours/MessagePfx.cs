using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.App.Effects.Behaviours;

/// <summary>An effect that shows the text in <see cref="PfxInfo.arg1"/>.</summary>
public sealed class MessagePfx : PfxBehaviour
{
    [FromTemplate]
    private Label _message = null!;

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        _message.Text = info.arg1 as string ?? "";
    }
}
