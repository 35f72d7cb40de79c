using Korvane.UI;

namespace VexoArrow;

/// <summary>What stands around the target during play: pause, the level, and the count of arrows in the target's middle.</summary>
public sealed class InGameUI : Component
{
    const float COUNTER_SIZE = 132;

    public readonly Label levelText = Theme.Text("", TextSize.TITLE);
    public readonly Label arrowsText = NewCounter();
    public readonly List<Button> buttons;

    public InGameUI(Action onPause, LevelTest levelTest)
    {
        var pause = Theme.PauseButton(onPause);
        buttons = [pause];
        this.Stretched().Hidden().With(
        [
            pause,
            levelText.Sized(680, Theme.ICON_BUTTON).Pinned(Anchor.Top, y: Theme.TOP_MARGIN),
            Counter(arrowsText),
            .. Theme.ForDevelopers(levelTest.Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN)),
        ]);
    }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            buttons.ForEach(button => button.Interactable = value);
        }
    } = true;

    /// <summary>Also shows the play screen, which waits hidden until there is a level.</summary>
    public void SetLevelText(int level)
    {
        Node.SetActive(true);
        levelText.Text = $"Level {level}";
    }

    public static Label NewCounter() => new("") { FontSize = COUNTER_SIZE, Color = Palette.Text, GlowColor = Palette.Pink.WithAlpha(0.8f) };

    /// <summary>The count of arrows still to stick, which rides on the target.</summary>
    public static Label Counter(Label label) => label.Sized(300, COUNTER_SIZE * 1.2f).Untouchable().And(new FollowTarget());
}

/// <summary>A developer's jump to any level: a number and a button, with <c>--developer</c> only.</summary>
public sealed class LevelTest : Component
{
    public readonly NumberInput levelInput = Theme.NumberInput("Jump to level", 1, 9999, wholeNumbers: true, width: 190);

    public static LevelTest Build()
    {
        var test = new LevelTest();
        return test.Sized(340, Theme.ICON_BUTTON).With(
            test.levelInput.Pinned(Anchor.Left),
            Theme.IconButton(Icon.DebugStepOver, "Jump", test.OnChangeLevel, Palette.Violet).Pinned(Anchor.Right));
    }

    public void OnChangeLevel()
    {
        var level = Math.Max(1, (int)levelInput.Value);
        LevelHolder.Instance.DestroyLevel();
        LevelManager.Instance.UnlockLevel = level;
        this.AfterFrames(1, () => LevelManager.Instance.LoadLevel(level));
    }
}
