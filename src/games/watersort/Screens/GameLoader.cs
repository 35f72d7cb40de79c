/// <summary>
/// The game's own loading screen: an upper-case caption that steps its dots on and back, and a bar that fills over at least
/// two seconds once <see cref="LoadScene"/> is called. It starts no load by itself.
/// </summary>
public class GameLoader : Component
{
    const float CAPTION_SECONDS = 0.15f;
    const float START_DELAY = 0.1f;
    const float MIN_SECONDS = 2;
    const float SECOND_PHASE_FILL = 0.45f;
    const float FULL_BAR_SECONDS = 0.3f;

    public static readonly string[] CAPTIONS = ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];

    public required Label text;
    public Image? loadingBar;

    /// <summary>The flag is not read: the home scene loads the same way either way.</summary>
    public void LoadScene(bool isOnline) => Run(Load());

    /// <summary>Scenes here are built within a frame, so there is no background-loading priority to raise.</summary>
    protected override void Start() => Run(Caption());

    /// <summary>Steps through the captions while enabled; once disabled it stops at the next return to the first.</summary>
    IEnumerable<Wait> Caption()
    {
        do
        {
            foreach (var caption in CAPTIONS)
            {
                text.Text = caption;
                yield return Wait.Seconds(CAPTION_SECONDS);
            }
        }
        while (Enabled && Node.IsActive && text.IsAlive);
        text.Text = CAPTIONS[0];
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(START_DELAY);
        var load = Scenes.Load(GameConfigs.HomeSceneID);
        SetBar(0);
        var timer = 0f;
        for (; load.Progress < SceneLoad.READY; timer += Clock.Delta)
        {
            SetBar(load.Progress);
            yield return Wait.NextFrame;
        }

        var rest = MIN_SECONDS - timer;
        for (timer = 0; timer < rest; timer += Clock.Delta)
        {
            SetBar(SECOND_PHASE_FILL + (1 - SECOND_PHASE_FILL) * timer / rest);
            yield return Wait.NextFrame;
        }

        SetBar(1);
        yield return Wait.Seconds(FULL_BAR_SECONDS);
        load.AllowActivation = true;
    }

    void SetBar(float fill)
    {
        if (loadingBar is not null)
            loadingBar.FillAmount = fill;
    }
}
