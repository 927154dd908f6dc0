using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>
/// What the feedback of a drop shows over the board: clear strips, praise words, score texts, the record banner and
/// the board-clear title. Positions are in world units.
/// </summary>
public sealed class BoardEffects : Component
{
    private static readonly Vector2 _recordPosition = new(-12, 125);
    private static readonly Vector2 _titlePosition = new(0, 388);

    [FromTemplate] private readonly SceneObject _comboContainer = null!;
    [FromTemplate] private readonly Template _comboTemplate = null!;
    [FromTemplate] private readonly Animator _encourageGood = null!;
    [FromTemplate] private readonly Animator _encourageGreat = null!;
    [FromTemplate] private readonly Animator _encourageExcellect = null!;
    [FromTemplate] private readonly Animator _encourageAmazing = null!;
    [FromTemplate] private readonly Animator _breakRecord = null!;
    [FromTemplate] private readonly Animator _unbelievable = null!;
    [FromTemplate] private readonly Animator _clearBoard = null!;
    [FromTemplate] private readonly Template _addEffect = null!;
    [FromTemplate] private readonly Template _addEffectHL = null!;
    [FromTemplate] private readonly Template _lineClearRow = null!;
    [FromTemplate] private readonly Template _lineClearCol = null!;
    [FromTemplate] private readonly SceneObject _clearContianer = null!;
    [FromTemplate] private readonly SceneObject _addScoreContianer = null!;

    /// <summary>The vertical strips, by x: they stand side by side in a row.</summary>
    private readonly List<LineClearEffect> _clearRowEffects = [];

    /// <summary>The horizontal strips, by y.</summary>
    private readonly List<LineClearEffect> _clearColEffects = [];

    /// <summary>How the names of the praise clips begin, by <see cref="EBlockColor"/>.</summary>
    public static IReadOnlyList<string> ColorNames { get; } = ["lan", "lv", "huang", "red", "zi", "ju", "tianlan"];

    /// <summary>The strips' clips, by <see cref="EBlockColor"/>.</summary>
    public static IReadOnlyList<string> ColorNamesLineClear => ColorNames;

    public SceneObject ComboContainer => _comboContainer;

    public Template ComboTemplate => _comboTemplate;

    public static string GetColorName(EBlockColor colorIndex) => NameOf(colorIndex, ColorNames);

    /// <inheritdoc cref="CreateClearEffect"/>
    public void Create(BoardChess chess, Vector2 center) => CreateClearEffect(chess, center);

    /// <summary>Lays a hidden strip over every column and row. Called once.</summary>
    public void CreateClearEffect(BoardChess chess, Vector2 center)
    {
        var size = chess.GetGridSize();
        for (var x = 0; x < size.X; x++)
        {
            _clearRowEffects.Add(CreateStrip(_lineClearRow, center with { X = chess.GetWorldPosWithRowCol(x, 0).X }));
        }

        for (var y = 0; y < size.Y; y++)
        {
            _clearColEffects.Add(CreateStrip(_lineClearCol, center with { Y = chess.GetWorldPosWithRowCol(0, y).Y }));
        }

        foreach (var strip in _clearRowEffects.Concat(_clearColEffects))
        {
            strip.Board = chess;
        }
    }

    /// <summary>Hides the words and the strips. Score texts and combo badges belong to their callers.</summary>
    public void ClearEffect()
    {
        Component[] effects =
        [
            _encourageGood, _encourageGreat, _encourageExcellect, _encourageAmazing, _unbelievable,
            _breakRecord, _clearBoard, .. _clearRowEffects, .. _clearColEffects,
        ];
        foreach (var effect in effects)
        {
            effect.Node.SetActive(false);
        }
    }

    /// <summary>Lets the strips stand in for the bricks of cleared lines, from their removal until the sweep.</summary>
    public void HoldLines(IEnumerable<int> columns, IEnumerable<int> rows, EBlockColor color)
    {
        foreach (var strip in columns.Select(x => _clearRowEffects[x]).Concat(rows.Select(y => _clearColEffects[y])))
        {
            strip.Hold(NameOf(color, ColorNamesLineClear));
        }
    }

    /// <param name="isRow">True picks from the row of vertical strips, and so clears a column.</param>
    public void PlayClearEffect(int index, bool isRow, EBlockColor color, LineDirection lineDirection) =>
        (isRow ? _clearRowEffects : _clearColEffects)[index].Init(NameOf(color, ColorNamesLineClear), lineDirection);

    /// <summary>The praise word for this many lines.</summary>
    public Animator GetEncourage(int clearCount) => clearCount switch
    {
        2 => _encourageGood,
        3 => _encourageGreat,
        4 => _encourageExcellect,
        6 => _unbelievable,
        _ => _encourageAmazing,
    };

    public float GetEncourageXOffset(int clearCount, Vector2 pos) =>
        AnimPosHelper.GetHorizontalOffset(GetEncourage(clearCount).Node, pos);

    public void SetEncouragePosition(int clearCount, Vector2 pos) => GetEncourage(clearCount).Node.WorldPosition = pos;

    /// <param name="longType">The longer clip, with hearts, for heart mode.</param>
    public void PlayEncourage(int clearCount, EBlockColor colorIndex, bool longType) =>
        Show(GetEncourage(clearCount), GetColorName(colorIndex) + (longType ? "2" : "1"));

    public void PlayBreakRecord()
    {
        _breakRecord.Node.LocalPosition = _recordPosition;
        Show(_breakRecord, "recordbreaking");
    }

    /// <summary>Shows the board-clear title, which looks the same for every colour.</summary>
    public void PlayUnbelievable(EBlockColor colorIndex)
    {
        _clearBoard.Node.LocalPosition = _titlePosition;
        Show(_clearBoard, "lan");
    }

    /// <returns>The new text, for the caller to destroy.</returns>
    public SceneObject PlayScoreText(bool highlight, Vector2 position, string text)
    {
        var score = (highlight ? _addEffectHL : _addEffect).Instantiate(_addScoreContianer);
        score.RequireComponent<ScoreAddEffect>().Init(text);
        score.WorldPosition = position + new Vector2(AnimPosHelper.GetHorizontalOffset(score, position), 0);
        return score;
    }

    /// <summary>Shows nothing: the board's own colour wave is the light of a board clear.</summary>
    public void PlayClearBoardLight()
    {
    }

    private static string NameOf(EBlockColor color, IReadOnlyList<string> names) =>
        names.ElementAtOrDefault((int)color) ?? names[0];

    private static void Show(Animator effect, string clip)
    {
        effect.Node.SetActive(true);
        effect.Stop();
        effect.Play(clip, loop: false);
    }

    private LineClearEffect CreateStrip(Template template, Vector2 position)
    {
        var strip = template.Instantiate(_clearContianer);
        strip.WorldPosition = position;
        strip.SetActive(false);
        return strip.RequireComponent<LineClearEffect>();
    }
}
