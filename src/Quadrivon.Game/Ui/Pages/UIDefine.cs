using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Ui.Binders;

namespace Quadrivon.Game.Ui.Pages;

public static class UIDefine
{
    public const float MatchWidth = 0;
    public const float MatchHeight = 1;
    public const int GameObjectLayerValue = 5;
    public const string SortingLayerName = "Default";

    /// <summary>The sort orders that each page of a layer has to itself.</summary>
    public const int PageOrderRange = 50;

    public static Vector2 NormalizePivot => new(0.5f);

    public static void NormalizeTransform(SceneObject node) => node.Stretch();

    /// <summary>The game's type of that full name, if there is one.</summary>
    public static Type? GetType(string name) => typeof(UIDefine).Assembly.GetType(name);

    public static class Settings
    {
        public const string RootPath = "Prefab/Page";
        public const string ScriptGenPath = "/Scripts/Gen/UI";

        /// <summary>How far a dialog dims what lies behind it.</summary>
        public const float BlackColor = 200f / 255;

        /// <summary>Whether templates carry their binders, rather than being given them when a page is made.</summary>
        public static bool IsStaticMode => false;

        /// <summary>The kind of component that each suffix of a binder's member stands for.</summary>
        public static IReadOnlyDictionary<string, Type> GenSupports => BinderSuffixes.Table;
    }
}
