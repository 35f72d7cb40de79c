/*
 * Shows a difficulty as a wide button with its name, a count of levels won, a progress bar and
 * either an emblem or a padlock. UpdateDisplayProgress derives all of this from the saved unlock
 * level and caches whether the button is open; OnClick relies on that cached flag. The refresh
 * runs whenever the component is enabled, and has to be called by hand if progress changes while
 * it is showing.
 */
namespace ConnectDot;

/// <summary>One difficulty on the front page, with how far the player has come in it.</summary>
public sealed class DifficultyButton : Component
{
    /// <summary>
    /// The count is 190 wide and placed at 196 + 600 - 190 = 606, so that it ends at 796 together
    /// with the bar.
    /// </summary>
    const float BAR_WIDTH = 600;
    const float TEXT_LEFT = 196;
    static readonly Vector2 SIZE = new(860, 178);

    public readonly GameDifficulty difficulty;

    readonly Action clickEvent;
    readonly Image background;
    readonly Label nameText;
    readonly Label progressText = Theme.Text("", TextSize.BODY, TextAlign.Right);
    readonly Image progressBar;
    readonly Image emblem;
    readonly Image padlock = Theme.Glyph(Icon.Lock, 84, Palette.Line.Lighter(0.15f));
    bool interactable;

    public DifficultyButton(GameDifficulty difficulty, Action clickEvent)
    {
        (this.difficulty, this.clickEvent) = (difficulty, clickEvent);
        nameText = Theme.Text($"{difficulty}", 56, TextAlign.Left);
        emblem = new Image(DotArt.Emblem(difficulty)).Sized(104, 104);
        progressBar = new Image(ThemeArt.Plate(DotArt.DifficultyAccents[(int)difficulty], radius: 9)).Stretched();
        var button = Theme.CustomButton($"{difficulty}", SIZE, ThemeArt.Well, OnClick,
            emblem.Pinned(Anchor.Left, 50, 4),
            padlock.Pinned(Anchor.Left, 60),
            nameText.Sized(400, 76).Pinned(Anchor.Left, TEXT_LEFT, 24),
            progressText.Sized(190, 60).Pinned(Anchor.Left, TEXT_LEFT + BAR_WIDTH - 190, 20),
            new Image(ThemeArt.Plate(Palette.Night, radius: 9)).Sized(BAR_WIDTH, 18).Pinned(Anchor.Left, TEXT_LEFT, -36).With(progressBar));
        background = button.Face;
        button.And(this);
    }

    /// <summary>
    /// The unlock level is one past the last level won, so 10 in the previous difficulty is not
    /// enough and 11 is. Testing Easy first also keeps difficulty - 1 from falling below the enum.
    /// </summary>
    public bool IsInteractable() =>
        difficulty == GameDifficulty.Easy || PlayerData.GetUnlockLevel(difficulty - 1) > LevelManager.ConditionalLevelToOpenNewDifficulty;

    public void UpdateDisplayProgress()
    {
        var (sprites, levels) = (GameManager.Instance.SpriteData, LevelManager.Instance.GetMaxLevel(difficulty));
        // Unlocking everything stores the level count plus one, so 151 of 150 levels shows
        // 150/150, and a fresh 1 shows 0. The cap covers a saved value beyond the pack's size, and
        // the Max below avoids dividing by zero for an empty pack.
        var won = Math.Min(PlayerData.GetUnlockLevel(difficulty) - 1, levels);
        (progressText.Text, progressBar.FillAmount) = ($"{won}/{levels}", (float)won / Math.Max(1, levels));

        interactable = IsInteractable();
        // Both sprite lists are indexed by the enum's value, so their order has to match it.
        background.Sprite = (interactable ? sprites.enableButton : sprites.disableButton)[(int)difficulty];
        nameText.Color = progressText.Color = interactable ? Palette.Text : Palette.QuietText;
        (emblem.Enabled, padlock.Enabled) = (interactable, !interactable);
    }

    public void OnClick()
    {
        if (interactable)
        {
            clickEvent();
            return;
        }
        MessageUI.Instance.ShowTextMessage(
            $"Complete level {LevelManager.ConditionalLevelToOpenNewDifficulty} in {difficulty - 1} Mode to unlock!");
    }

    protected override void OnEnable() => UpdateDisplayProgress();
}
