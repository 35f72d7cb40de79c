/// <summary>A bar of cells that light up one after the other. The cells are the images of its direct children.</summary>
public sealed class LoadingBarUI : Component
{
    const int CELLS = 10;

    int id;
    List<Image> cells = [];
    float percentPerCell;

    public static LoadingBarUI Build()
    {
        var cell = ThemeArt.Button(Palette.Green, radius: 14);
        var bar = new LoadingBarUI().And(new GridLayout { Columns = CELLS, Gap = new(10), Padding = new(18) }).And(new Image(ThemeArt.Plate(Palette.Well, radius: 28, Palette.Line)));
        return bar.With(Enumerable.Range(0, CELLS).Select(_ => new Image(cell).Sized(56, 56)));
    }

    public void ResetProgress()
    {
        id = 0;
        foreach (var cell in cells)
            cell.Color = Color.Clear;
    }

    /// <summary>
    /// Cell n lights once progress reaches n / count, so with ten cells 0 already lights the first
    /// and 0.35 lights four. The id field keeps the place between calls, so a lower progress
    /// darkens nothing until ResetProgress.
    /// </summary>
    public void LoadToProgress(float progress)
    {
        for (; id < cells.Count && progress >= percentPerCell * id; id++)
            cells[id].Color = Color.White;
    }

    protected override void Awake()
    {
        // Children without an Image are dropped, and the rest share the bar equally: 0.1 each for
        // ten.
        cells = [.. Node.Children.Select(child => child.Get<Image>()).OfType<Image>()];
        percentPerCell = 1f / cells.Count;
    }
}
