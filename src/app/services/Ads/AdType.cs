namespace BaseSource;

/// <summary>The kinds of ad.</summary>
public enum AdType { Banner, Native, Open, Interstitial, Reward }

/// <summary>What an ad service can say about one of its ads.</summary>
public enum AdSignal
{
    Loaded, LoadFailed, Unavailable, Opened, ShowSucceeded, ShowFailed, ImpressionRecorded, Clicked, LeftApplication, Closed, Rewarded,
}

/// <summary>A listener to an ad. Only the failures come with an error.</summary>
public delegate void AdListener(AdSignal signal, ServiceError? error = null);

/// <summary>The moments at which a collapsible banner could unfold.</summary>
public enum CollapsibleAdPlace
{
    Dummy, OpenGame, BackToGame, HomeToSettings, SettingsToHome, HomeToMenu, MenuToHome,
    LevelStart, LevelEnd, ResultToHome, InGameToPause, PauseToInGame, PauseToHome,
}
