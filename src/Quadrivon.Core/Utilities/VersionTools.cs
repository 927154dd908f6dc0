using System.Globalization;

namespace Quadrivon.Core.Utilities;

/// <summary>Compares app versions of up to three parts, forgiving whatever does not parse.</summary>
public static class VersionTools
{
    /// <summary>Whether <paramref name="rhs"/> is the same as <paramref name="lhs"/>, or later.</summary>
    public static bool IsSameOrLater(GameVersion rhs, GameVersion lhs) =>
        (rhs.Major, rhs.Minor, rhs.Patch).CompareTo((lhs.Major, lhs.Minor, lhs.Patch)) >= 0;

    public readonly record struct GameVersion(int Major, int Minor, int Patch)
    {
        /// <summary>Reads dotted text; a part that is missing or not a number is 0.</summary>
        public GameVersion(string? versionText)
            : this(Part(versionText, 0), Part(versionText, 1), Part(versionText, 2))
        {
        }

        private static int Part(string? text, int index) =>
            int.TryParse(text?.Split('.').ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var n) ? n : 0;
    }
}
