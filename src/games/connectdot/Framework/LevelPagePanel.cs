using Shared = Korvane.Common;

namespace ConnectDots.Common;

/// <summary>A page of levels whose open buttons play the tap sound.</summary>
public sealed class LevelPagePanel : Shared.LevelPage
{
    public void InitializeButtons(int first, int last) => InitializeButtons((first, last));

    public override void OnLevelButtonClick(Shared.LevelButton button)
    {
        if (button.State != Shared.LevelState.Locked)
            AudioManager.Instance.Play("TapButton");
        base.OnLevelButtonClick(button);
    }
}
