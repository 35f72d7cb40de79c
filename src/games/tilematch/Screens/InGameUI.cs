using Korvane.System.General;

namespace TileMatch;

/// <summary>What stands around the board: pause and the level at the top, the queue bar, and the boosters along the bottom.</summary>
public sealed class InGameUI : Singleton<InGameUI>
{
    public const int UNDO = 1;
    public const int HINT = 2;
    public const int SHUFFLE = 3;
    public const int ADD_SLOT = 4;

    /// <summary>A booster that was just used keeps the others off for this long.</summary>
    const float BOOSTER_LOCK_SECONDS = 0.5f;

    public required Label levelText;

    /// <summary>Pause, then the boosters, in the order of the ids above.</summary>
    public List<Button> buttons = [];

    public List<Button> boosterButtons = [];

    bool interactable;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            buttons.ForEach(button => button.Interactable = value);
        }
    }

    public void SetLevelText(int level) => levelText.Text = string.Format("Level {0}", level);

    /// <summary>Locks the other boosters for a moment, so that two helps never cross.</summary>
    public void SetInUseBooster(int boosterID)
    {
        StopRoutines();
        boosterButtons.ForEach(button => button.Interactable = false);
        buttons[boosterID].Interactable = interactable;
        this.Wait(BOOSTER_LOCK_SECONDS, () => boosterButtons.ForEach(button => button.Interactable = interactable));
    }
}
