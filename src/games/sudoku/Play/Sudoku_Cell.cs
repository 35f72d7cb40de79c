namespace Sudoku;

/// <summary>One cell of the board: a digit or notes, over a background for highlights. It knows no rules.</summary>
public sealed class Sudoku_Cell : Component
{
    const int BLINKS = 3;
    const float BLINK_SECONDS = 0.2f;
    const float POP_SCALE = 1.45f;
    const float POP_SECONDS = 0.25f;
    const float GLEAM_SECONDS = 0.12f;
    const float GLEAM_ALPHA = 0.45f;

    /// <summary>It was blank in the puzzle.</summary>
    public bool canChangeNumber = true;

    /// <summary>It holds a clue or a correct entry.</summary>
    public bool isTrueNumber;

    /// <summary>It has been erased at some time.</summary>
    public bool isCellEase;

    public int number;
    public Vector2 position;
    public bool isBlinkColor;

    public readonly Label numberText;
    public readonly Button button;
    public readonly Image background = new Image(BoardArt.Tile).Stretched().Hidden();

    /// <summary>The note grid. Its children are the marks, from 1 up.</summary>
    public readonly Node hint = new Node("Notes").Hidden();

    /// <summary>Apart from the background, so that a blink cannot bring back a highlight that has since moved on.</summary>
    readonly Image flash = new Image(BoardArt.Tile).Stretched().Hidden();

    readonly GameBoard board;

    public Sudoku_Cell(GameBoard board)
    {
        this.board = board;
        var size = BoardArt.CellSize(board);
        numberText = new() { FontSize = BoardArt.DigitSize(board), Color = Palette.Text };
        button = Node.Add(new Button(OnClickCell));
        this.With(background, flash, numberText, hint.With(Enumerable.Range(1, board.Side).Select(d => BuildMark(d, size))));
    }

    public int Index { get; private set; }

    /// <summary>A clue or a correct entry, which no move but undo can change.</summary>
    public bool IsFixed => !canChangeNumber || isTrueNumber;

    public void SetUp(int number)
    {
        (isTrueNumber, canChangeNumber) = (number != 0, number == 0);
        SetNumber(number);
    }

    public void SetNumber(int number) => (this.number, numberText.Text) = (number, number == 0 ? "" : $"{number}");

    public int GetNumber() => number;

    public void SetPosition(int index)
    {
        (Index, position) = (index, new(index % board.Side, index / board.Side));
        Node.Name = $"cell_{position.X}_{position.Y}";
    }

    /// <summary>Red is about as light as the selection behind it, so it gets a dark rim.</summary>
    public void SetColorText(Color color) =>
        (numberText.Color, numberText.EdgeColor) = (color, color == BoardArt.Wrong ? Palette.Well : Color.Clear);

    public void SetColorBackground(Color color) => Show(background, color);

    public void DisActiveBackground() => background.Hidden();

    public void BlinkColorBackground(Color color)
    {
        if (isBlinkColor)
            return;
        isBlinkColor = true;
        Run(Blink(color));
    }

    /// <summary>Makes a digit that was just entered spring into place.</summary>
    public void Pop()
    {
        numberText.KillTweens();
        numberText.Scaled(POP_SCALE).TweenScale(1, POP_SECONDS).Eased(Ease.OutBack);
    }

    /// <summary>Lights up once, as its part of the wave over a solved board.</summary>
    public void Gleam(float delay)
    {
        StopBlink();
        Show(flash, BoardArt.Correct.WithAlpha(0));
        flash.TweenAlpha(GLEAM_ALPHA, GLEAM_SECONDS).BackAndForth(2).Delayed(delay).Then(() => flash.Hidden());
    }

    public void OnClickCell()
    {
        if (Home.Instance.IsRunning)
            return;
        StopBlink();
        BoardController.Instance.SetCellClicked(this);
        Sudoku_NumberButtonController.instance.SetNumberColorDependingOnAmount();
    }

    public void SetNoteNumber(int d)
    {
        hint.SetActive(true);
        Mark(d).SetActive(true);
    }

    public void SetOFFNoteNumber(int d) => Mark(d).Hidden();

    public void OffNote()
    {
        GetNoteNumbersActive().ForEach(SetOFFNoteNumber);
        hint.Hidden();
    }

    public bool IsShowingHint() => hint.IsActive;

    public bool CheckHintCell() => IsShowingHint();

    public bool IsNoteNumberActive(int d) => hint.IsActive && board.IsDigit(d) && Mark(d).IsActive;

    public List<int> GetNoteNumbersActive() => [.. Enumerable.Range(1, board.Side).Where(IsNoteNumberActive)];

    public void TurnLightNumSelectFollowHint() =>
        GetNoteNumbersActive().ForEach(Sudoku_NumberButtonController.instance.SetOriginNumberTextColor);

    public void HighlightHintNumber(int d, Color color)
    {
        if (IsNoteNumberActive(d))
            Mark(d).Get<Image>()!.Color = color;
    }

    public void OffHighlightHintNumber() => GetNoteNumbersActive().ForEach(d => HighlightHintNumber(d, Color.White.WithAlpha(0)));

    /// <summary>Hiding the board ends the blink's routine, which must not leave the cell lit.</summary>
    protected override void OnDisable() => StopBlink();

    static void Show(Image image, Color color)
    {
        image.Color = color;
        image.Node.SetActive(true);
    }

    Node Mark(int d) => hint.Children[d - 1];

    Image BuildMark(int d, Vector2 cellSize)
    {
        var count = BoardArt.CellCount(board);
        var pitch = cellSize * 0.9f / count;
        var digit = new Label($"{d}") { FontSize = MathF.Round(pitch.X), Font = Font.Bold, Color = BoardArt.Note };
        return new Image { Color = Color.White.WithAlpha(0) }.Sized(pitch).At(BoardArt.Spot(d - 1, count, pitch)).With(digit).Hidden();
    }

    IEnumerable<Wait> Blink(Color color)
    {
        flash.Color = color;
        for (var phase = 0; phase < 2 * BLINKS - 1; phase++)
        {
            flash.Node.SetActive(phase % 2 == 0);
            yield return Wait.Seconds(BLINK_SECONDS);
        }
        StopBlink();
    }

    void StopBlink()
    {
        StopRoutines();
        flash.Hidden();
        isBlinkColor = false;
    }
}
