using Shared = Korvane.Common;

namespace ConnectDots.Common;

/// <summary>How far the player has come with a level.</summary>
public enum LevelState { Completed, CurrentPlay, Locked }

/// <summary>The colours of the level numbers.</summary>
public static class TextColor
{
    public static readonly Color completed = Shared.TextColor.completed;
    public static readonly Color current = Shared.TextColor.current;
    public static readonly Color locked = Shared.TextColor.locked;
}

/// <summary>One level on a page of the selector.</summary>
public sealed class LevelButton : Shared.LevelButton
{
    public new LevelState State => (LevelState)base.State;

    public static LevelButton Build() => Theme.LevelButton((button, number, padlock, backgrounds) => new LevelButton
    {
        numberText = number,
        background = button.Face,
        lockIcon = padlock,
        self = button,
        backgroundSprites = backgrounds,
    });

    public void SetState(LevelState state) => SetState((Shared.LevelState)state);
}
