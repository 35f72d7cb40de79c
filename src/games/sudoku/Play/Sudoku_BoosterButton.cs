/*
 * Builds one tool button and turns its clicks into calls on the board. The type given to the
 * constructor picks the icon, caption, badge and action. SetUp refreshes the badge from the
 * board's note mode or from a count, and LateUpdate locks Auto note while the board reports it as
 * on. Here only Auto note goes through a rewarded ad; the other tools call the board directly.
 */
using BaseSource;
using Common;

namespace Sudoku;

/// <summary>The tools, from left to right.</summary>
public enum BoosterButtonType { Undo, Erase, Note, AutoNote, Hint }

/// <summary>One tool, with a badge for its state or its count.</summary>
public sealed class Sudoku_BoosterButton : Component
{
    public readonly BoosterButtonType boosterType;
    public readonly Image adImg;
    public readonly Image statusImg;
    public readonly Label statusText = new("+");
    public Sprite onSprite = ThemeArt.Plate(Palette.Green.Darker(0.3f), 25, Palette.Well);
    public Sprite offSprite = ThemeArt.Plate(Palette.Line, 25, Palette.Well);

    readonly Button button;

    public Sudoku_BoosterButton(BoosterButtonType type)
    {
        var (icon, caption) = LookOf(boosterType = type);
        button = Theme.ToolButton(icon, caption, OnClickBooster).WithAdMark().WithBadge(statusText).And(this);
        // The badge plate is the label's parent only once WithBadge has run, so this lookup must
        // follow the building of the button.
        statusImg = statusText.Node.Parent!.Get<Image>()!;
        adImg = Node.FindAll<ButtonAdIcon>()[0].Node.Get<Image>()!.Pinned(Anchor.TopLeft, -22, -14);
        adImg.Node.SetActive(type is BoosterButtonType.AutoNote or BoosterButtonType.Hint);
    }

    static BoardController Board => BoardController.Instance;

    public static (Icon Icon, string Caption) LookOf(BoosterButtonType type) => type switch
    {
        BoosterButtonType.Undo => (Icon.UndoVariant, "Undo"),
        BoosterButtonType.Erase => (Icon.Eraser, "Erase"),
        BoosterButtonType.Note => (Icon.Pencil, "Note"),
        BoosterButtonType.AutoNote => (Icon.AutoFix, "Auto note"),
        _ => (Icon.LightbulbOn, "Hint"),
    };

    public void SetUp()
    {
        switch (boosterType)
        {
            case BoosterButtonType.Note: ShowNoteMode(Board.isNote); break;
            case BoosterButtonType.AutoNote: ShowCount(Sudoku_Utilities.AutoNote); break;
            case BoosterButtonType.Hint: ShowCount(Sudoku_Utilities.Hint); break;
            // Undo and Erase have no state or count to show, so their badge goes.
            default: statusImg.Hidden(); break;
        }
    }

    public void OnClickBooster()
    {
        // The tools stay on the screen for a moment after the last move.
        if (!Board.isPlaying)
            return;

        switch (boosterType)
        {
            case BoosterButtonType.Undo: Board.UndoCell(); break;
            case BoosterButtonType.Erase: Board.EraseCell(); break;
            case BoosterButtonType.Note: ShowNoteMode(Board.Note()); break;
            // With auto note already on, no case matches and the click does nothing.
            case BoosterButtonType.AutoNote when !Board.isAutoNote: OfferAutoNote(); break;
            case BoosterButtonType.Hint: Board.Hint(); break;
        }
    }

    /// <summary>
    /// Checked again on each update, so the button follows the board's flag whoever changes it.
    /// </summary>
    protected override void LateUpdate() => button.Interactable = !(boosterType == BoosterButtonType.AutoNote && Board.isAutoNote);

    void ShowNoteMode(bool isOn) => (statusImg.Sprite, statusText.Text) = isOn ? (onSprite, "On") : (offSprite, "Off");

    void ShowCount(int count)
    {
        // At 0 the text is left alone, so a badge that has shown no count yet keeps its initial
        // "+".
        if (count > 0)
            statusText.Text = $"{count}";
    }

    void OfferAutoNote()
    {
        Sounds.Tap();
        MasterControl.Instance.ShowRewardedAd(isRewarded =>
        {
            // The result arrives through a callback, and the button may be gone by then, so both
            // the reward and the button are checked before the board is touched.
            if (!isRewarded || !IsAlive)
                return;
            FirebaseManager.Instance.LogReward();
            Board.AutoNote(0);
        });
    }
}
