/*
 * Fills a page with pooled buttons for a range of levels and passes clicks on unlocked ones to the
 * game. LevelSelector must be set before InitializeButtons, which reads the unlocked level through
 * it. Button states are refreshed on filling, on enabling and after a click.
 */
using Korvane.System.Pooling;

namespace Korvane.Common;

/// <summary>One page of level buttons. A layout on its node places them.</summary>
public class LevelPage : Poolable<LevelPage>
{
    public required Func<LevelButton> buttonTemplate;
    ObjectPool<PoolObject>? buttonPool;
    LevelSelector levelSelector = null!;
    readonly List<LevelButton> buttons = [];

    /// <summary>Set by the selector when it takes the page from its pool.</summary>
    public LevelSelector LevelSelector { get => levelSelector; set => levelSelector = value; }

    /// <summary>Counts from 0.</summary>
    public int Index { get; set; }

    public IReadOnlyList<LevelButton> Buttons => buttons;

    public void InitializeButtons((int First, int Last) levels)
    {
        // LevelButton is not poolable itself, so the pool holds a PoolObject added to its node.
        buttonPool ??= new(() => buttonTemplate().Node.Add(new PoolObject()), this);
        buttonPool.PushAll();
        buttons.Clear();
        for (var level = levels.First; level <= levels.Last; level++)
        {
            var button = buttonPool.Pull().Node.Get<LevelButton>()!;
            (button.ID, button.NumberText.Text, button.LevelPage) = (level - 1, level.ToString(), this);
            // Reused buttons come in stack order; moving each in turn makes them follow the
            // levels.
            button.Node.MoveToFront();
            buttons.Add(button);
        }

        UpdateButtonsState();
    }

    public virtual void UpdateButtonsState()
    {
        foreach (var button in buttons)
        {
            // With level 5 unlocked, 4 is completed, 5 current and 6 locked.
            button.SetState(button.LevelID.CompareTo(LevelSelector.LevelManager.UnlockLevel) switch
            {
                < 0 => LevelState.Completed,
                0 => LevelState.CurrentPlay,
                _ => LevelState.Locked,
            });
        }
    }

    public virtual void OnLevelButtonClick(LevelButton button)
    {
        if (button.State == LevelState.Locked)
            return;

        LevelSelector.LevelManager.LoadLevel(button.ID + 1);
        LevelSelector.OnLoadLevel?.Invoke();
        UpdateButtonsState();
    }

    /// <summary>
    /// A new page is enabled before LevelSelector is set; its empty button list keeps the null from
    /// being read.
    /// </summary>
    protected override void OnEnable() => UpdateButtonsState();
}
