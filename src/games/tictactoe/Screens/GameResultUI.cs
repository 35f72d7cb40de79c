namespace TicTacToe;

/// <summary>The result: who won, in dancing letters, and the settings for the next game.</summary>
public sealed class GameResultUI : MatchPopUp
{
    const float PULSE_SCALE = 1.08f;
    const float PULSE_SECONDS = 0.6f;
    const float LETTER_DELAY = 0.1f;
    const float LETTER_SECONDS = 0.4f;
    const float LETTER_TURN = -15;
    const float LETTER_RISE = 15;

    /// <summary>The row of buttons spans the two pickers above it; the pulsing rematch takes the most.</summary>
    const float REMATCH_WIDTH = 340, SIDE_BUTTON_WIDTH = 236;

    readonly EndGameIcon resultIcon = Theme.ResultIcon();
    readonly Label resultText = Theme.Text("", 96);

    /// <summary>Starts the next game at once.</summary>
    readonly Button newGameButton;

    /// <summary>Starts over from the options.</summary>
    readonly Button replayButton;

    GameResultUI()
    {
        newGameButton = Theme.MainButton("Rematch", Rematch, Icon.Refresh, REMATCH_WIDTH);
        replayButton = Theme.Button("Menu", OpenMenu, Icon.ViewGrid, SIDE_BUTTON_WIDTH);

        // A draw is called "evil" here, and looks like any other game's.
        var animator = resultIcon.Node.Get<Animator>()!;
        animator.Define("evil_1", () => animator.Play("draw_1")).Define("evil_2", () => animator.Play("draw_2"));
    }

    public static GameResultUI Build()
    {
        var result = new GameResultUI();
        return AroundTheBoard(result, [result.resultIcon, result.resultText],
        [
            result.SettingRows("Board"),
            Layout.Row(Theme.GAP, result.newGameButton, result.replayButton, Theme.Button("Home", result.Home, Icon.Home, SIDE_BUTTON_WIDTH).OnBackKey()),
        ]);
    }

    /// <param name="resultInInt">1 when the first player in the HUD has won, -1 when the second has, 0 for a draw.</param>
    public void OnOpen(string resultInText, int resultInInt, bool isPvP)
    {
        Node.SetActive(true);
        Scenes.Current.Root.KillTweensWithin();
        resultText.Text = resultInText;
        PlayResultTextAnimation();

        var (aniName, sound) = resultInInt switch
        {
            0 => ("evil", "GameDraw"),
            < 0 when !isPvP => ("lose", "GameOver"),
            _ => ("win", "GameWin"),
        };
        PlayResultIconAnimation(aniName);
        AudioManager.Instance.Play(sound);
        Sounds.FadeMusic(Sounds.QUIET_MUSIC_VOLUME);
        ShowSettings();
        newGameButton.Scaled(1).TweenScale(PULSE_SCALE, PULSE_SECONDS).Eased(Ease.InOutFlash).BackAndForth();
        OnOpen();
    }

    public override void OnClose()
    {
        Sounds.FadeMusic(Sounds.MUSIC_VOLUME);
        base.OnClose();
    }

    public void PlayResultTextAnimation()
    {
        var poses = new CharacterPose[resultText.Text.Length];
        resultText.CharacterPoses = index => poses[index];
        foreach (var (index, _) in resultText.Text.Index().Where(character => !char.IsWhiteSpace(character.Item)))
            PlayResultCharacterAnimation(index, poses);
    }

    public void PlayResultCharacterAnimation(int index, CharacterPose[] animator)
    {
        Sway(LETTER_TURN, Ease.InOutSine, degrees => animator[index] = animator[index] with { Rotation = degrees });
        Sway(LETTER_RISE, Ease.InOutExpo, height => animator[index] = animator[index] with { Offset = new(0, height) });

        void Sway(float to, Ease ease, Action<float> show) =>
            resultText.TweenValue(0, to, LETTER_SECONDS, show).Eased(ease).Delayed(index * LETTER_DELAY).BackAndForth();
    }

    /// <summary>The icon plays its entrance and then its loop whenever it is enabled.</summary>
    public void PlayResultIconAnimation(string aniName)
    {
        resultIcon.animationName = aniName;
        resultIcon.Hidden().Node.SetActive(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        resultText.KillTweens();
        newGameButton.KillTweens();
    }

    void OpenMenu()
    {
        OnClose();
        GameplayUI.Instance.NewGame(delayDuration: 0);
    }
}
