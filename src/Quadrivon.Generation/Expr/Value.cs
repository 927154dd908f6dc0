/*
 * Carries one result of an expression and defines what the operators do with it. Each constructor
 * computes the int, float and bool readings at once, and Type records which kind the value really
 * is. The operators choose their reading by Type: two ints stay int, an int with a float is worked
 * out in float, and a bool in arithmetic or ordering throws. The private helpers at the end make
 * these checks and take the operator's sign for the error message.
 */
using System.Globalization;
using Quadrivon.Generation.Expr.Errors;

namespace Quadrivon.Generation.Expr;

/// <summary>An int, float or bool of the expression language, readable as any of the three.</summary>
public readonly struct Value : IEquatable<Value>
{
    public static readonly Value False = new(false);
    public static readonly Value True = new(true);
    public static readonly Value DefaultInt = new(0);

    public Value(int value) => (Type, Int32, Float, Bool) = (EValueType.Int, value, value, value == 0);

    /// <summary>
    /// The int reading drops the fraction: 2.7 reads as 2 and -2.7 as -2.
    /// </summary>
    public Value(float value) => (Type, Int32, Float, Bool) = (EValueType.Float, (int)value, value, value == 0);

    public Value(bool value) => (Type, Int32, Float, Bool) = (EValueType.Bool, value ? 1 : 0, value ? 1 : 0, value);

    public EValueType Type { get; }

    public int Int32 { get; }

    public float Float { get; }

    /// <summary>The value's truth. A number is true when it is zero; rule tables may rely on that.</summary>
    public bool Bool { get; }

    private bool IsBool => Type == EValueType.Bool;

    public static Value operator +(Value a, Value b) =>
        AreInts("+", a, b) ? new Value(a.Int32 + b.Int32) : new Value(a.Float + b.Float);

    public static Value operator -(Value a, Value b) =>
        AreInts("-", a, b) ? new Value(a.Int32 - b.Int32) : new Value(a.Float - b.Float);

    public static Value operator *(Value a, Value b) =>
        AreInts("*", a, b) ? new Value(a.Int32 * b.Int32) : new Value(a.Float * b.Float);

    /// <summary>Whole-number division never fails: a zero divisor gives zero and an overflow wraps.</summary>
    public static Value operator /(Value a, Value b) =>
        AreInts("/", a, b)
            ? new Value(b.Int32 == 0 ? 0 : (int)((long)a.Int32 / b.Int32))
            : new Value(a.Float / b.Float);

    public static bool operator >(Value a, Value b) => Number(">", a) > Number(">", b);

    public static bool operator <(Value a, Value b) => Number("<", a) < Number("<", b);

    public static bool operator >=(Value a, Value b) => Number(">=", a) >= Number(">=", b);

    public static bool operator <=(Value a, Value b) => Number("<=", a) <= Number("<=", b);

    /// <summary>
    /// Two bools give a bool, and two numbers combine the bits of their int readings: 6 &amp; 3 is
    /// 2. A bool with a number throws.
    /// </summary>
    public static Value operator &(Value a, Value b) =>
        AreBools("&", a, b) ? new Value(a.Bool && b.Bool) : new Value(a.Int32 & b.Int32);

    public static Value operator |(Value a, Value b) =>
        AreBools("|", a, b) ? new Value(a.Bool || b.Bool) : new Value(a.Int32 | b.Int32);

    public static Value operator -(Value a) => a.Type switch
    {
        EValueType.Bool => new Value(!a.Bool),
        EValueType.Int => new Value(-a.Int32),
        _ => new Value(-a.Float),
    };

    /// <summary>
    /// Shares the unary minus, whose bool case turns true into false and false into true.
    /// </summary>
    public static Value operator !(Value a) => -a;

    public static bool operator ==(Value a, Value b) => a.Equals(b);

    public static bool operator !=(Value a, Value b) => !a.Equals(b);

    /// <summary>
    /// Unlike the ordering operators, this accepts a bool beside a number and answers false. Two
    /// ints compare exactly; any other pair of numbers compares by the float reading. As
    /// float.Epsilon is the smallest positive float, only a difference of zero passes.
    /// </summary>
    public bool Equals(Value other) => (Type, other.Type) switch
    {
        (EValueType.Bool, EValueType.Bool) => Bool == other.Bool,
        (EValueType.Bool, _) or (_, EValueType.Bool) => false,
        (EValueType.Int, EValueType.Int) => Int32 == other.Int32,
        _ => MathF.Abs(other.Float - Float) < float.Epsilon,
    };

    public override bool Equals(object? obj) => obj is Value other && Equals(other);

    // The int 1 equals the float 1.0, so the kind of number must stay out of the hash.
    public override int GetHashCode() => HashCode.Combine(IsBool, Float);

    /// <summary>
    /// The invariant culture prints 1.5 with a point whatever the machine's locale.
    /// </summary>
    public override string ToString() => Type switch
    {
        EValueType.Int => Int32.ToString(CultureInfo.InvariantCulture),
        EValueType.Float => Float.ToString(CultureInfo.InvariantCulture),
        EValueType.Bool => Bool.ToString(),
        _ => "[unknown type]",
    };

    private static float Number(string op, Value value) => value.IsBool ? throw Unsupported(op) : value.Float;

    /// <summary>
    /// Answers whether to calculate in int: 7 / 2 gives 3, but 7 / 2.0 gives 3.5. A bool on either
    /// side throws before any calculation.
    /// </summary>
    private static bool AreInts(string op, Value a, Value b) =>
        a.IsBool || b.IsBool ? throw Unsupported(op) : a.Type == EValueType.Int && b.Type == EValueType.Int;

    /// <summary>
    /// True for two bools and false for two numbers, so the caller can pick its branch; a mixed
    /// pair throws.
    /// </summary>
    private static bool AreBools(string op, Value a, Value b) =>
        a.IsBool == b.IsBool ? a.IsBool : throw Unsupported(op);

    /// <summary>
    /// The kind named is fixed because a bool operand is what makes each of the checks above fail.
    /// </summary>
    private static OperatorValueTypeNotSupportException Unsupported(string op) => new(op, nameof(EValueType.Bool));
}
