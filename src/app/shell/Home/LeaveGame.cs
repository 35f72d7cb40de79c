using BaseSource;

/// <summary>The way out of a game to the home screen.</summary>
public static class LeaveGame
{
    /// <summary>The game's music stops, an interstitial is offered when that is wanted, and the home screen fades in.</summary>
    public static void ToHome(string music, bool offerInterstitial = true)
    {
        AudioManager.Instance.Stop(music);
        if (offerInterstitial)
            MasterControl.Instance.ShowInterstitialAd();
        SceneLoader.Instance.LoadSceneWithoutLoadingCutScreen(GameConfigs.HomeSceneID);
    }
}
