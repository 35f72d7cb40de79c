/*
 * Shows the offered board sizes as a row of pictures, with the chosen one centred at full scale,
 * and passes its size to GameplayUI. A swipe, which starts in OnPress and is judged in Update on
 * release, and an arrow press both go through MoveToRelativeImage. That moves currID, which
 * indexes the pictures and the previews alike, so both must keep the same order. Choose then
 * brings the name, the arrows and the game into line with currID.
 */
namespace TicTacToe;

/// <summary>A board size and its picture.</summary>
public sealed record BoardPreview(MatrixBuildSize matrixBuildSize, Sprite sprite);

/// <summary>The carousel of board sizes, moved by a swipe or by its arrows. It counts as an open pop-up.</summary>
public sealed class BoardSelectorUI : Control
{
    const float IMAGE_SIDE = 440;
    const float ASIDE_SCALE = 0.7f;
    const float SLIDE_SECONDS = 0.4f;

    static readonly IReadOnlyList<BoardPreview> boardPreviews =
        [.. MatrixBuildSizes.Offered.Select(size => new BoardPreview(size, BoardArt.Preview(size)))];

    public float gapBetweenImage = 10;

    /// <summary>How far the pointer must travel for a swipe, in world units.</summary>
    public float minDistance = 1;

    readonly Label matrixBuildSizeName = Theme.Text("", TextSize.TITLE).Sized(280, 90);
    readonly Button previousButton;
    readonly Button nextButton;
    readonly List<Image> boardImages = [];
    bool isDragging;
    bool canChange = true;
    int currID;
    Vector2 lastMousePos;

    public BoardSelectorUI()
    {
        (previousButton, nextButton) = (Arrow(Icon.MenuLeft, "Smaller board", -1), Arrow(Icon.MenuRight, "Larger board", 1));
        this.Sized(Screen.WIDTH, IMAGE_SIDE).With(Layout.Row(0, previousButton, matrixBuildSizeName, nextButton).At(0, -304));
    }

    /// <summary>
    /// From one picture's centre to the next: 440 + 10 = 450 with the default gap.
    /// </summary>
    float Pitch => IMAGE_SIDE + gapBetweenImage;

    public static string GetMatrixBuildSizeName(MatrixBuildSize matrixBuildSize) => matrixBuildSize.Title;

    public void MoveToRelativeImage(int inc)
    {
        // The row does not wrap: from the first picture a step of -1 gives -1 and is ignored,
        // without a sound.
        var target = currID + inc;
        if (!canChange || target < 0 || target >= boardImages.Count)
            return;

        Sounds.PlayTap();
        canChange = false;
        // The empty tween is only a timer: it refuses further steps until the slide has run its
        // time.
        this.Tween(SLIDE_SECONDS, static _ => { }).Then(() => canChange = true);
        boardImages[currID].TweenScale(ASIDE_SCALE, SLIDE_SECONDS);
        boardImages[target].TweenScale(1, SLIDE_SECONDS);
        // Places are counted from the target, so with target 1 the pictures go to -450, 0, 450 and
        // 900.
        foreach (var (index, image) in boardImages.Index())
            image.TweenLocalX(Pitch * (index - target), SLIDE_SECONDS);
        currID = target;
        Choose();
    }

    protected override void Awake() => boardImages.AddRange(boardPreviews.Select((preview, index) =>
        new Image(preview.sprite).Sized(IMAGE_SIDE, IMAGE_SIDE).At(Pitch * index, 0).Scaled(index == 0 ? 1 : ASIDE_SCALE).In(this)));

    /// <summary>The pop-ups may have changed the size since the carousel was last shown; what it shows is what will be played.</summary>
    protected override void OnEnable()
    {
        // Must stay paired with the decrement in OnDisable, or the count of open pop-ups drifts.
        PopUp.NumberOfOpeningPopUp++;
        isDragging = false;
        Choose();
    }

    protected override void OnDisable() => PopUp.NumberOfOpeningPopUp--;

    protected override void OnPress() => (isDragging, lastMousePos) = (true, Input.PointerWorldPosition);

    protected override void Update()
    {
        if (!isDragging || !Input.PointerReleased)
            return;

        isDragging = false;
        var currMousePos = Input.PointerWorldPosition;
        var travel = currMousePos.X - lastMousePos.X;
        // A swipe to the left has negative travel, so the sign is flipped to step to the next
        // larger board.
        if (MathF.Abs(travel) > minDistance && Node.GetAbove<PopUp>() is not { IsClosing: true })
            MoveToRelativeImage(-MathF.Sign(travel));
    }

    Button Arrow(Icon icon, string name, int inc)
    {
        var arrow = Theme.IconButton(icon, name, () => MoveToRelativeImage(inc), size: 100);
        arrow.Glyph.Scaled(1.7f);
        return arrow;
    }

    void Choose()
    {
        (previousButton.Interactable, nextButton.Interactable) = (currID > 0, currID < boardImages.Count - 1);
        matrixBuildSizeName.Text = GetMatrixBuildSizeName(boardPreviews[currID].matrixBuildSize);
        GameplayUI.Instance.SetMatrixBuildSize(boardPreviews[currID].matrixBuildSize);
    }
}
