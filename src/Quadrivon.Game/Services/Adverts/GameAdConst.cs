namespace Quadrivon.Game.Services.Adverts;

/// <summary>The names by which the advert library knows the game's placements and positions.</summary>
public static class GameAdConst
{
    /// <summary>Kept clear beside the banner, in device-independent units, so that a drag does not hit it.</summary>
    public const int BannerSafeInteractiveDp = 5;

    public const string Platform = "Android";
    public const bool AdImpressionState = true;
    public const bool RelativeSafeArea = false;

    public const string ANDROID_CONFIG_RELEASE = "Config/android_ad_config_release";
    public const string ANDROID_CONFIG_DEBUG = "Config/android_ad_config_debug";
    public const string IOS_CONFIG_RELEASE = "Config/ios_ad_config_release";
    public const string IOS_CONFIG_DEBUG = "Config/ios_ad_config_debug";
    public const string ConfigRelease = ANDROID_CONFIG_RELEASE;
    public const string ConfigDebug = ANDROID_CONFIG_DEBUG;

    /// <summary>The kinds of advert.</summary>
    public static class PlacementId
    {
        public const string Banner = "banner";
        public const string Interstitial = "interstitial";
        public const string Reward = "reward";
    }

    /// <summary>The moments at which an advert may be shown.</summary>
    public static class Position
    {
        public const string StartGame = "start_game";
        public const string GameRestart = "classic_game_restart";
        public const string GameEnd = "classic_game_end";
        public const string BackToGame = "classic_back_to_game";
        public const string TrainEndLogic = "logic_game_end";
        public const string TrainEndMemory = "memory_game_end";
        public const string TrainEndAttention = "attention_game_end";
        public const string TrainRestart = "train_game_restart";
        public const string TrainToGame = "train_back_to_game";
        public const string GameRevive11 = "ending_revive_1_1";
        public const string GameRevive12 = "ending_revive_1_2";
        public const string GameRevive21 = "ending_revive_2_1";
        public const string GameRevive22 = "ending_revive_2_2";
    }
}
