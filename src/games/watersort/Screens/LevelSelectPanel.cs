/*
 * Puts a paged level selector on a page of its own and keeps it in step with the player's
 * progress. Opening the page hands the selector the current unlocked and highest levels. Picking a
 * level or going back plays the tap sound and closes the page; the loading itself is not done
 * here.
 */
using Korvane.Common;

namespace Watersort;

/// <summary>The paged level selector of the main pack, over the live level manager. It opens on the player's newest level.</summary>
public sealed class LevelSelectPanel : BaseSource.Panel
{
    public required LevelSelector levelSelector;
    public required global::LevelManager levelManager;

    public static LevelSelectPanel Build(global::LevelManager levelManager)
    {
        var selector = Theme.LevelSelector(levelManager);
        var panel = new LevelSelectPanel { levelSelector = selector, levelManager = levelManager };
        // The selector announces a picked level through this event, and the page only closes
        // itself in answer.
        selector.OnLoadLevel += panel.OnEnterGame;
        return Theme.Page(panel, Palette.Blue, p =>
        [
            Theme.BackButton(p.OnBack),
            Theme.TopTitle("").Says(Loc.ID.Home.Levels),
            selector.At(0, 40),
        ]);
    }

    public override void Init() => Initialize();

    public override void OnOpen()
    {
        base.OnOpen();
        // Repeated at each opening, because levels may have been unlocked since Init ran.
        Initialize();
    }

    public void OnEnterGame()
    {
        PlayTapSound();
        OnClose();
    }

    public void PlayTapSound() => AudioManager.Instance.Play("TapButton");

    void OnBack()
    {
        PlayTapSound();
        OnClose();
    }

    void Initialize() => levelSelector.Initialize(levelManager.UnlockLevel, levelManager.MaxLevel);
}
