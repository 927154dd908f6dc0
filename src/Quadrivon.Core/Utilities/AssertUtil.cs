/*
 * Every public check is reduced to one boolean passed to Require, which throws with the check's
 * prefix joined to the caller's message; the attributes on Condition and IsNotNull let the
 * compiler rely on the checked fact afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quadrivon.Core.Utilities;

/// <summary>Assertions that hold in every build, and throw <see cref="InvalidOperationException"/>.</summary>
public static class AssertUtil
{
    public static void Condition([DoesNotReturnIf(false)] bool condition, string msg) =>
        Require(condition, "[Assert][Condition]:", msg);

    public static void IsNull(object? o, string msg) => Require(o is null, "[Assert][IsNull]:", msg);

    public static void IsNotNull([NotNull] object? o, string msg) => Require(o is not null, "[Asset][IsNotNull]:", msg);

    private static void Require([DoesNotReturnIf(false)] bool holds, string prefix, string msg)
    {
        if (!holds)
        {
            throw new InvalidOperationException(prefix + msg);
        }
    }
}
