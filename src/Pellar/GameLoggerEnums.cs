namespace Pellar;

// The members' names are sent to the log server as they stand.

public enum GameLoggerAdsType
{
    INTERSTITIAL,
    REWARDED,
    REWARDED_INTER,
    OPEN_ADS,
}

public enum GameLoggerAdsState
{
    SHOW,
    COMPLETE,
    FAIL,
}

public enum GameLoggerLevelPlayState
{
    PLAY,
    WIN,
    LOSE,
}
