using Korvane.UI;

namespace Stackdrop;

/// <summary>A developer's jump to any level, from the pause.</summary>
public sealed class LevelTest : Component
{
    public required NumberInput levelInput;
    public required Action onJumped;

    public static LevelTest Build(Action onJumped) => new LevelTest { levelInput = Theme.NumberInput("Level to play", 1, 9999, wholeNumbers: true, width: 240), onJumped = onJumped };

    /// <summary>Level numbers start at 1.</summary>
    public void OnChangeLevel()
    {
        LevelManager.Instance.LoadLevel(Math.Max(1, (int)levelInput.Value));
        onJumped();
    }

    public ISceneObject[] Controls() =>
    [
        Layout.Row(Theme.GAP, levelInput, Theme.Button("Play level", OnPlayLevel, width: 300, color: Palette.Violet))
            .And(this),
    ];

    /// <summary>Takes what was typed, even if it was never submitted, and plays that level.</summary>
    void OnPlayLevel()
    {
        levelInput.OnInputFieldChangeValue();
        OnChangeLevel();
    }
}
