namespace Quadrivon.Core.Config.Format;

/// <summary>Fills a table from the rows that the loader holds.</summary>
public delegate void ConfigCreateFunc(ConfigLoader? loader);

/// <summary>A registered table: its name in the file and what fills it.</summary>
public sealed record ConfigLoaderItem(string ItemFile, ConfigCreateFunc Callback);
