/*
 * Holds the names that an expression can use when it is evaluated. Variables and functions sit in
 * separate tables, so one name can stand in both. The constructor fills in the truth words and the
 * built-in functions before a caller can add its own. Identifier and call nodes look their names
 * up here during evaluation, and a missing name throws UndefinedException.
 */
using System.Text;
using Quadrivon.Generation.Expr.Errors;
using Quadrivon.Generation.Expr.Functions;

namespace Quadrivon.Generation.Expr;

/// <summary>The variables and functions that an expression may name. Names are case-sensitive.</summary>
public sealed class ExprContext
{
    private const string Divider = "--------------------";

    private readonly OrderedDictionary<string, Value> _valDefs = [];
    private readonly OrderedDictionary<string, Function> _funDefs = [];

    public ExprContext()
    {
        InitValues();
        InitFunctions();
    }

    /// <summary>
    /// Setting a name again replaces its value, whatever kind the old value had; AddFunction
    /// instead keeps the first entry.
    /// </summary>
    public void SetValue(string name, int value) => _valDefs[name] = new Value(value);

    public void SetValue(string name, float value) => _valDefs[name] = new Value(value);

    public void SetValue(string name, bool value) => _valDefs[name] = new Value(value);

    public Value GetValue(string name) =>
        _valDefs.TryGetValue(name, out var value) ? value : throw new UndefinedException(name);

    /// <summary>Registers a function, unless its name is taken.</summary>
    public void AddFunction(string name, Function function) => _funDefs.TryAdd(name, function);

    public Function GetFunction(string name) =>
        _funDefs.TryGetValue(name, out var function) ? function : throw new UndefinedException(name);

    public override string ToString()
    {
        var text = new StringBuilder().AppendLine(Divider).AppendLine("values:");
        foreach (var (name, value) in _valDefs)
        {
            text.AppendLine($"{name} = {value}");
        }

        text.AppendLine(Divider).AppendLine("functions:");
        foreach (var name in _funDefs.Keys)
        {
            text.AppendLine(name);
        }

        return text.AppendLine(Divider).ToString();
    }

    private void InitValues()
    {
        // The lexer has no token for truth words and reads true as an identifier, so these entries
        // give it its meaning. Other spellings, such as tRUE, are undefined unless a caller sets
        // them.
        SetValue("true", true);
        SetValue("TRUE", true);
        SetValue("True", true);
        SetValue("false", false);
        SetValue("FALSE", false);
        SetValue("False", false);
    }

    private void InitFunctions()
    {
        // These names are taken from the start, so a later AddFunction("mod", ...) changes
        // nothing.
        AddFunction("maxf", MathFunctions.FloatMax);
        AddFunction("maxi", MathFunctions.IntMax);
        AddFunction("minf", MathFunctions.FloatMin);
        AddFunction("mini", MathFunctions.IntMin);
        AddFunction("mod", MathFunctions.Mod);
        AddFunction("rand3", RandFunctions.Rand3);
        AddFunction("inset", ArrayFunctions.InSet);
    }
}
