namespace Korvane.Common;

public enum LevelState { Completed, CurrentPlay, Locked }

/// <summary>The colours of the level numbers.</summary>
public static class TextColor
{
    public static readonly Color completed = Color.Bytes(255, 214, 0);
    public static readonly Color current = completed;
    public static readonly Color locked = Color.Bytes(120, 120, 120);
}

/// <summary>One level on a page of the selector.</summary>
public class LevelButton : Component
{
    public required Label numberText;
    public required Image background;
    public required Image lockIcon;
    public required Button self;

    /// <summary>One for each <see cref="LevelState"/>.</summary>
    public required IReadOnlyList<Sprite> backgroundSprites;

    LevelPage? levelPage;
    LevelState levelState;
    int id;

    public Label NumberText => numberText;

    /// <summary>Setting it makes that page the one listener of the button.</summary>
    public LevelPage? LevelPage
    {
        get => levelPage;
        set
        {
            levelPage = value;
            self.Clicked = () => value?.OnLevelButtonClick(this);
        }
    }

    public LevelState State => levelState;

    /// <summary>Counts from 0.</summary>
    public int ID { get => id; set => id = value; }

    /// <summary>Counts from 1.</summary>
    public int LevelID => int.Parse(numberText.Text);

    public virtual void SetState(LevelState state)
    {
        levelState = state;
        background.Sprite = backgroundSprites[(int)state];
        var color = state switch
        {
            LevelState.Completed => TextColor.completed,
            LevelState.CurrentPlay => TextColor.current,
            _ => Color.Clear,
        };
        numberText.Color = color;
        numberText.Surface.SetColor(SurfaceProperty.GLOW_COLOR, color);
        lockIcon.Node.SetActive(state == LevelState.Locked);
    }
}
