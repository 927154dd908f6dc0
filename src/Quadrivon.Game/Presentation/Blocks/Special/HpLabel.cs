using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>Writes a piece's hit points, and whether it is locked, after the text that its label was given.</summary>
public sealed class HpLabel : Component
{
    private const string Endless = "∞";

    [FromTemplate] private readonly Label _text = null!;

    private string? _desStr;

    public int Hp { get; private set; }

    public bool IsLocked { get; private set; }

    public void Show(int hp, bool isLocked = false)
    {
        (Hp, IsLocked) = (hp, isLocked);
        _desStr ??= _text.Text;
        _text.Text = $"{_desStr}{(hp == NormalBrick.InvincibleHp ? Endless : $"{hp}")}{(isLocked ? AniName.Lock : "")}";
    }
}
