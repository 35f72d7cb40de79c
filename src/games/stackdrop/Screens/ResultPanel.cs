/*
 * Settles a finished level and offers the ways on from it. OnOpen takes a snapshot of the level
 * and the run's stars, SetResult writes the outcome to PlayerData at once, and only then does the
 * panel open. The buttons work on that settled state: both replays put the snapshot back and
 * reload, the next level loads from UnlockLevel, and going home leaves the outcome as it is. The
 * snapshot must therefore be taken before SetResult and stay untouched while the panel is up.
 */
using BaseSource;

namespace Stackdrop;

/// <summary>
/// The end of a level. A win adds its stars to the run, twice over when all were collected; a loss shows the run's stars and
/// ends it, unless a rewarded replay brings it back.
/// </summary>
public sealed class ResultPanel : Panel
{
    /// <summary>
    /// The values double as indices into variations, so their order must match the win and lose
    /// nodes listed in Build.
    /// </summary>
    public enum ResultType { Win, Lose }

    const float SCORE_PAUSE = 0.4f;
    const float SCORE_POP = 0.3f;
    const float SCORE_COUNT = 1;
    const float SCORE_FADE = 0.5f;
    static readonly Color GOOD_JOB_GLOW = new(0, 0, 1);

    public required NewGamePanel newGamePanel;
    public required HomePanel homePanel;
    public required IReadOnlyList<Node> variations;
    public required Button homeButton;
    public required Button replayButton;
    public required Image glow;
    public required Label praiseText;
    public required Label progressText;
    public required Label scoreText1;
    public required Label bestText1;
    public required Label scoreText2;
    public required Label bestText2;
    public required Label scoringText;
    public required Label x2Text;

    /// <summary>
    /// The level just played, kept because SetResult moves PlayerData on; both replays and the
    /// event names rely on it.
    /// </summary>
    public int currentLevel;

    /// <summary>The run's stars before this result.</summary>
    public int currentScore;

    /// <summary>What this level added.</summary>
    public int increasingScore;

    /// <summary>The trophy or the broken heart, whichever the result has.</summary>
    readonly EndGameIcon resultIcon = Theme.ResultIcon();
    /// <summary>
    /// The running star count, kept so that the next win can stop it before starting its own.
    /// </summary>
    Sequence? increasing;

    public ResultType Type { get; private set; }

    public static ResultPanel Build(NewGamePanel newGame, HomePanel home)
    {
        Label Figure(Color? color = null) => Theme.Text("", TextSize.DISPLAY, color: color);
        var (score1, best1, score2, best2) = (Figure(), Figure(Palette.Gold), Figure(), Figure(Palette.Gold));
        var scoring = new Label("") { FontSize = 48, Color = Palette.Text, GlowColor = Palette.Gold.WithAlpha(0.6f) }.Sized(130, 64);
        var x2 = new Label("x2") { FontSize = 40, Color = Palette.Well }.Sized(84, 52);
        var praise = Theme.Title("");
        var progress = Theme.Text("", TextSize.HEADING);
        var glow = new Image(ThemeArt.SoftDot).Sized(900, 420).Untouchable();
        // The buttons are made before the panel exists. Their lambdas read this variable when
        // tapped, not when built, so it only has to be assigned by the end of Build.
        ResultPanel? self = null;
        var homeButton = Theme.HalfButton("Home", () => self!.OnBackToFrontPage(), Icon.Home).OnBackKey();
        var replayButton = Theme.HalfButton("Replay", () => self!.OnFreeReplay(), Icon.Refresh);
        var win = Layout.Column(Theme.GAP,
            new Node("Praise").Sized(Theme.CONTENT_WIDTH, 110).With(glow, praise),
            Theme.Pill(progress, 300, new Image(ThemeArt.Star)),
            Layout.Row(Theme.GAP,
                Theme.Stat(score1, Theme.Caption("Stars")).With(
                    scoring.Pinned(Anchor.TopRight, 10, 8), new Image(ThemeArt.Plate(Palette.Gold, 22)).Sized(84, 52).With(x2).Pinned(Anchor.TopLeft, 16, 16)),
                Theme.Stat(best1, Theme.Caption("Best"))),
            Theme.MainButton("Next level", () => self!.OnNextLevel(), Icon.Play),
            Layout.Row(Theme.GAP, homeButton, replayButton)).Named("Win");
        // Starts hidden, leaving the win layout as the default until SetResult picks one of the
        // two.
        var lose = Layout.Column(Theme.GAP,
            Theme.Title("Fell off!"),
            Theme.Caption("The run ends here, unless you try again"),
            Layout.Row(Theme.GAP, Theme.Stat(score2, Theme.Caption("Run stars")), Theme.Stat(best2, Theme.Caption("Best"))),
            Theme.MainButton("Try again", () => self!.OnReplay(), Icon.Refresh).WithAdMark(),
            Layout.Row(Theme.GAP, Theme.HalfButton("Level 1", () => self!.OnNextLevel(), Icon.Play), Theme.HalfButton("Home", () => self!.OnBackToFrontPage(), Icon.Home).OnBackKey()))
            .Named("Lose").Hidden();
        self = new ResultPanel
        {
            newGamePanel = newGame,
            homePanel = home,
            variations = [win.Node, lose.Node],
            homeButton = homeButton,
            replayButton = replayButton,
            glow = glow,
            praiseText = praise,
            progressText = progress,
            scoreText1 = score1,
            bestText1 = best1,
            scoreText2 = score2,
            bestText2 = best2,
            scoringText = scoring,
            x2Text = x2,
        };
        return Theme.Dialog(self, _ => [self.resultIcon, win, lose]);
    }

    public void OnOpen(ResultType resultType)
    {
        // Runs before SetResult, which raises UnlockLevel on a win, so the number logged is the
        // one from before the result.
        FirebaseManager.Instance.LogLevelEnd(LevelManager.Instance.UnlockLevel, LevelManager.ANALYTICS_LABEL);
        // A second end reported while the panel is up is ignored; otherwise a win would add its
        // stars twice, or a loss would wipe the run just won. A panel already closing does accept
        // a new result.
        if (Node.IsActive && !IsClosing)
            return;

        (currentLevel, currentScore, Type) = (PlayerData.Level, PlayerData.Star, resultType);
        // Must follow the snapshot above, as it overwrites both PlayerData.Level and
        // PlayerData.Star on a loss and adds to the stars on a win.
        SetResult();
        OnOpen();
    }

    public void SetResult()
    {
        for (var i = 0; i < variations.Count; i++)
            variations[i].SetActive(i == (int)Type);
        resultIcon.animationName = Type == ResultType.Win ? "win" : "lose";
        if (Type == ResultType.Win)
        {
            FirebaseManager.Instance.LogEvent($"Stak_Win_{currentLevel:D3}");
            AudioManager.Instance.Play("GameWin");
            LevelManager.Instance.UnlockLevel++;
            var collector = StarManager.Instance.StarCollector;
            // The shift doubles the count: 7 stars with all collected give 14, while 5 with some
            // left behind give 5.
            increasingScore = collector.IsFullyCollected ? collector.StarCount << 1 : collector.StarCount;
            // Stored now rather than when the count-up ends, so closing the panel early loses no
            // stars.
            PlayerData.Star += increasingScore;
            UpdateWinDisplay();
            return;
        }

        AudioManager.Instance.Play("GameOver");
        (scoreText2.Text, bestText2.Text) = ($"{PlayerData.Star}", $"{PlayerData.BestStar}");
        // The run is wiped only after the labels above have read it, or they would show 0 stars.
        // OnReplay can still restore it from the snapshot.
        PlayerData.Level = 1;
        PlayerData.Star = 0;
        // Uses the snapshot because PlayerData.Level is already 1 here. D3 pads the number, so
        // level 7 is logged as 007.
        FirebaseManager.Instance.LogEvent($"Stak_Lose_{currentLevel:D3}");
    }

    public void UpdateWinDisplay()
    {
        var collector = StarManager.Instance.StarCollector;
        progressText.Text = collector.StarText;
        // Shows the total from before this level, although PlayerData already holds the new one;
        // IncreaseScore counts up from here.
        scoreText1.Text = $"{currentScore}";
        bestText1.Text = $"{PlayerData.BestStar}";
        var isPerfect = collector.IsFullyCollected;
        praiseText.Text = isPerfect ? "Perfect!" : "Good job!";
        glow.Color = (isPerfect ? Shape.STAR_YELLOW : GOOD_JOB_GLOW).WithAlpha(0.45f);
        scoringText.Color = isPerfect ? Shape.STAR_YELLOW : Color.White;

        // Home stays on a win with stars left behind too: beside the free replay it is the way out, and the back key's.
        homeButton.Node.SetActive(true);
        replayButton.Node.SetActive(!isPerfect);
        IncreaseScore(isPerfect);
    }

    public void IncreaseScore(bool isX2)
    {
        increasing?.Kill();
        // Build puts the x2 label inside a gold plate, so scaling the parent pops plate and label
        // together. The lookup depends on that nesting.
        var marker = x2Text.Node.Parent!;
        marker.SetActive(isX2);
        marker.Scale = Vector2.Zero;
        scoringText.Text = $"+{increasingScore}";
        (scoringText.Node.Scale, scoringText.Alpha) = (Vector2.Zero, 1);
        var (from, to) = (currentScore, currentScore + increasingScore);
        // With 12 stars before and 8 added, the label counts from 12 to 20, rounded to whole
        // stars. The steps take 0.4, 0.3, 0.3, 1 and 0.5 s, 2.5 s in all, and change only the
        // display.
        increasing = this.Sequence()
            .Pause(SCORE_PAUSE)
            .Append(marker.TweenScale(1, SCORE_POP).Eased(Ease.InOutSine))
            .Append(scoringText.TweenScale(1, SCORE_POP))
            .Append(this.TweenValue(from, to, SCORE_COUNT, value => scoreText1.Text = $"{(int)MathF.Round(value)}"))
            .Append(scoringText.TweenAlpha(0, SCORE_FADE).Eased(Ease.OutCirc));
        // Runs on real time, so a slowed or stopped game clock doesn't hold up the count.
        increasing.Unscaled();
    }

    /// <summary>After a loss: the run comes back at the level it was lost on, if a rewarded ad is watched.</summary>
    public void OnReplay()
    {
        // Logged at the tap, before the offer, so it counts requests and not completed replays.
        FirebaseManager.Instance.LogEvent($"Stak_Replay_{currentLevel:D3}");
        RewardedReplay.Offer(this, () =>
        {
            // Restoring happens only inside the callback; until it runs, the run stays at level 1
            // with no stars.
            PlayerData.Level = currentLevel;
            PlayerData.Star = currentScore;
            LevelManager.Instance.ReloadLevel();
            OnClose();
        });
    }

    /// <summary>After a win: the result is undone, and the same level is played again.</summary>
    public void OnFreeReplay()
    {
        AudioManager.Instance.Play("TapButton");
        MasterControl.Instance.ShowInterstitialAd();
        // Takes back what the win stored. Without it, each replay would add the level's stars
        // again: 12 grew to 20, and returns to 12 here.
        PlayerData.Level = currentLevel;
        PlayerData.Star = currentScore;
        LevelManager.Instance.ReloadLevel();
        OnClose();
    }

    public void OnNextLevel()
    {
        AudioManager.Instance.Play("TapButton");
        // The loss layout's "Level 1" button comes here too, so it counts on UnlockLevel following
        // the level 1 that SetResult wrote to PlayerData.
        LevelManager.Instance.LoadLevel(LevelManager.Instance.UnlockLevel);
        MasterControl.Instance.ShowInterstitialAd();
        OnClose();
    }

    public void OnNewGame() => newGamePanel.OnOpen(this);

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.Instance.Play("TapButton");
    }

    /// <summary>To the game's front page, from which the run can be continued.</summary>
    public void OnBackToFrontPage()
    {
        // Nothing is restored on this way out: a win stays counted, and a lost run stays at level
        // 1 with no stars.
        base.OnClose();
        AudioManager.Instance.Play("TapButton");
        AudioManager.Instance.Play(Sounds.MUSIC);
        homePanel.OnOpen();
    }
}
