using System.Globalization;
using Quadrivon.Core.Store;
using Quadrivon.Core.Utilities;
using Quadrivon.Platform;
using GameVersion = Quadrivon.Core.Utilities.VersionTools.GameVersion;

namespace Quadrivon.Game.Services.AbTests;

/// <summary>The value of one experiment for this player, read once; the default when the player is not in it.</summary>
public sealed class Experiment<T>
{
    /// <summary>The install version, read once for the app: it cannot change while the app runs.</summary>
    private static readonly AppLocal<GameVersion?> _launchVersion = new();

    private readonly string _experiment;
    private T? _value;

    /// <param name="minVersion">Leaves out the players who installed an earlier version.</param>
    /// <param name="maxVersion">Leaves out the players who installed a later version.</param>
    public Experiment(string name, T? defaultValue, GameVersion? minVersion = null, GameVersion? maxVersion = null)
    {
        var takesPart = (minVersion is not { } min || VersionTools.IsSameOrLater(GetLaunchVersion(), min))
            && (maxVersion is not { } max || VersionTools.IsSameOrLater(max, GetLaunchVersion()));
        _experiment = name;
        _value = takesPart ? Parse(name, defaultValue) : defaultValue;
    }

    public T? Value() => _value;

    public void SetValue(T? value) => _value = value;

    public string GetExperiment() => _experiment;

    private static GameVersion GetLaunchVersion() =>
        _launchVersion.Value ??= new GameVersion(StoreRoot.Inst.Common.InstallVersion);

    private static T? Parse(string name, T? defaultValue)
    {
        if (ABTestManager.Instance.GetAllExperiments() is not { } all || !all.TryGetValue(name, out var value))
        {
            return defaultValue;
        }

        try
        {
            var source = typeof(T) == typeof(string) ? GameABTest.TextOf(value) : value;
            return (T?)Convert.ChangeType(source, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return defaultValue;
        }
    }
}
