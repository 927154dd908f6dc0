namespace Quadrivon.Game.Ui.Binders;

/// <summary>
/// Binds one node of a screen's template. For <c>[Binds("Top/Close", "Btn Img")]</c> the build writes the members
/// <c>CloseGo</c>, <c>CloseTrans</c>, <c>CloseBtn</c> and <c>CloseImg</c>, and the code that fills them.
/// </summary>
/// <param name="suffixes">From <see cref="BinderSuffixes"/>, separated by spaces.</param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class BindsAttribute(string path, string suffixes = "") : Attribute
{
    public string Path { get; } = path;

    public string Suffixes { get; } = suffixes;
}
