/*
 * Gathers asset addresses as constants, so that code which loads an asset need not spell out its
 * path. Screens are looked up by name in UIAssets through GetUIAsset, while parts such as survey
 * pages and home page tabs have constants in nested classes. Nothing here loads a file or checks
 * that one exists, so an address must be changed together with the asset it names.
 */
using Quadrivon.Core.Config;

namespace Quadrivon.Game.App.Assets;

/// <summary>The fixed addresses of assets.</summary>
public static class ResDefine
{
    public const string DefaultFont = "Fonts/Fredoka-SemiBold.ttf";
    public const string FallbackFont = "Fonts/NotoSansSC-Subset.ttf";
    /// <summary>
    /// LocaleManager.Init loads this from the bundles as a template and throws InvalidDataException
    /// when nothing comes back, so the address has to match a bundled asset.
    /// </summary>
    public const string LanguageSource = "Prefab/Language/LanguageSource.prefab";
    /// <summary>
    /// Has no extension, a form that BuiltInResources.FindFile completes by listing the Debug
    /// folder and taking the first file named DebugConsoleLauncher, whatever its extension.
    /// </summary>
    public const string DebugLauncherPath = "Debug/DebugConsoleLauncher";
    /// <summary>
    /// Unlike the addresses above, this one spells out Assets/Resources. BuiltInResources.FindFile
    /// puts the resources folder in front of the path it is given, so there this form would be
    /// sought in an Assets/Resources folder further down.
    /// </summary>
    public const string DebugBuildInfo = "Assets/Resources/Debug/DebugConsoleBuildInfo.asset";

    /// <summary>Each screen's template, by the name of its view binder's type.</summary>
    public static IReadOnlyDictionary<string, string> UIAssets { get; } = new Dictionary<string, string>
    {
        ["PlayPage"] = "Prefab/PlayPage/PlayPage.prefab",
        ["PlayPage2"] = "Prefab/PlayPage2/PlayPage.prefab",
        ["Home"] = "Prefab/HomePage/Home.prefab",
        ["HomeSettingPage"] = "Prefab/HomeSettingPage/HomeSettingPage.prefab",
        ["Result"] = "Prefab/ResultPage/Result.prefab",
        ["PrivacyDialog"] = "Prefab/Dialog/Privacy/PrivacyDialog.prefab",
        ["SettingDialog"] = "Prefab/Dialog/Home/SettingDialog.prefab",
        ["GameSettingDialog"] = "Prefab/Dialog/Settings/GameSettingDialog.prefab",
        ["HomeSettingDialog"] = "Prefab/Dialog/Settings/HomeSettingDialog.prefab",
        ["RecordDialog"] = "Prefab/Dialog/Home/RecordDialog.prefab",
        ["VersionUpdateTipDialog"] = "Prefab/Dialog/VersionUpdate/VersionUpdateTipDialog.prefab",
        ["VersionUpdateForceDialog"] = "Prefab/Dialog/VersionUpdate/VersionUpdateForceDialog.prefab",
        ["ConfirmDialog"] = "Prefab/Dialog/Common/ConfirmDialog.prefab",
        ["SurveyGuide"] = "Prefab/Survey/SurveyGuide.prefab",
        ["SurveyFinish"] = "Prefab/Survey/SurveyFinish.prefab",
        ["SurveyMain"] = "Prefab/Survey/SurveyMain.prefab",
        ["GuideDialog"] = "Prefab/Dialog/PlayPage/GuideDialog.prefab",
        ["CreateComboTipDialog"] = "Prefab/Dialog/PlayPage/CreateComboTipDialog.prefab",
        ["KeepComboTipDialog"] = "Prefab/Dialog/PlayPage/KeepComboTipDialog.prefab",
        ["TryMoreComboTipDialog"] = "Prefab/Dialog/PlayPage/TryMoreComboTipDialog.prefab",
        ["ReachComboDialog"] = "Prefab/Dialog/PlayPage/ReachComboDialog.prefab",
        ["EnterGuideTipDialog"] = "Prefab/Dialog/Guide/EnterGuideTipDialog.prefab",
        ["RateusDialog"] = "Prefab/Dialog/Rateus/RateusDialog.prefab",
        ["AttDialog"] = "Prefab/Dialog/Att/AttDialog.prefab",
        ["ToastDialog"] = "Prefab/Dialog/Toast/ToastDialog.prefab",
        ["RevivalDialog"] = "Prefab/Dialog/PlayPage/RevivalDialog.prefab",
        ["StartGameGuideUI"] = "Prefab/Guide/StartGameGuideUI.prefab",
        ["LocalSurveyDialog"] = "Prefab/Dialog/LocalSurvey/LocalSurveyDialog.prefab",
        ["QuitDialog"] = "Prefab/Dialog/Quit/QuitDialog.prefab",
    };

    /// <returns>The empty text for a name that <see cref="UIAssets"/> does not hold.</returns>
    public static string GetUIAsset(string binderName) => UIAssets.GetValueOrDefault(binderName, "");

    /// <summary>
    /// Not an entry of UIAssets: GetUIAsset("LoadingUI") gives the empty text, so this template is
    /// reached through the constant.
    /// </summary>
    public static class LoadingUI
    {
        public const string LoadingUIPath = "Prefab/LoadingUI/LoadingUI.prefab";
    }

    public static class ConfigCore
    {
        /// <summary>
        /// Takes its value from ConfigManager, so the path is changed there and this constant
        /// follows when the code is rebuilt.
        /// </summary>
        public const string Config = ConfigManager.DefaultPath;
    }

    public static class ConfigCoreb
    {
        public const string ConfigB = ConfigManager.AlternativePath;
    }

    public static class SurveyLocalConfig
    {
        public const string SurveyConfig = "Config/Survey/survey_config.json";
    }

    /// <summary>
    /// These pages share a folder with the survey screens in UIAssets but are not in that map, so
    /// GetUIAsset does not find them.
    /// </summary>
    public static class SurveyPage
    {
        public const string SinglePage = "Prefab/Survey/SinglePage.prefab";
        public const string MultiplePage = "Prefab/Survey/MultiplePage.prefab";
        public const string InputPage = "Prefab/Survey/InputPage.prefab";
    }

    public static class MainPageFragment
    {
        public const string BlankFragment = "Prefab/HomePage/Tabs/BlankFragment.prefab";
        public const string MainFragment = "Prefab/HomePage/Tabs/MainFragment.prefab";
        public const string CollectionFragment = "Prefab/HomePage/Tabs/CollectionFragment.prefab";
        /// <summary>
        /// The same picture as MainNavigatorCell; if tab_home.png is moved or renamed, both
        /// constants must change.
        /// </summary>
        public const string BlankNavigatorCell = "Art/Sprite/MainPage/tab_home.png";
        public const string MainNavigatorCell = "Art/Sprite/MainPage/tab_home.png";
        public const string CollectionNavigatorCell = "Art/Sprite/MainPage/tab_collection.png";
    }
}
