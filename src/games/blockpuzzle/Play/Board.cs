/*
 * Holds the state of the grid in two tables, binMatrix and blocks, which Occupy and Clear change
 * together. SetMode has to run before Initialize, because it sets the matrixSize from which the
 * tables, lines and ghosts are made. AddBlockToPlace carries out a drop: it takes over the blocks,
 * removes the preview, scores, and clears the lines that the piece worked out beforehand for that
 * cell. Each drop or use of the power-up ends in AfterChange, which looks for the moves that are
 * left and saves.
 */
using Korvane.Common;
using Korvane.System.General;

namespace BlockPuzzle;

/// <summary>The grid that pieces are dropped on. This file has its layout, the drop, the clearing of lines and the saved board.</summary>
public sealed partial class Board : Unique<Board>
{
    public static readonly Color FLOOR_COLOR = Palette.Well.Mix(Palette.Card, 0.35f);
    public static readonly Color FRAME_COLOR = Palette.Line.Lighter(0.08f);
    public static readonly Color LINE_COLOR = Palette.Line.WithAlpha(0.6f);

    const float fadeTime = 0.4f;
    const float delayFadeTime = 0.1f;
    const float fadeFactor = 0.8f;
    const float LINE_WIDTH = 0.05f;
    const float GHOST_ALPHA = 0.5f;
    const float SNAP_SECONDS = 0.15f;
    const float DARKEN_SECONDS = 0.5f;

    public required Vector2 size;
    public Vector2 gapPercent;
    public required Camera mainCamera;
    public required SpriteRenderer boardBorder;
    public required SpriteRenderer board;
    public required Button destroyBlockButton;

    readonly Grider grid = new();
    readonly List<LineRenderer> boardLines = [];
    GameMode mode;
    Vector2Int matrixSize;
    /// <summary>
    /// 1 where a block stands and 0 elsewhere, by column and then row. It must agree with blocks
    /// cell for cell, since fits and full lines are judged from this table alone.
    /// </summary>
    int[,] binMatrix = new int[0, 0];
    Block?[,] blocks = new Block?[0, 0];

    /// <summary>The ghosts. They double as the anchors that placed blocks go to.</summary>
    Block[,] predictBlock = new Block[0, 0];

    Vector2 initBlockScale;
    Bound? bound;

    public static List<(Vector2Int Cell, BlockColor Color)>? SavedBlocks => SavedGame.ReadBoard(PlayerData.BOARD_STATE, PlayerData.GAME_MODE);

    public GameMode GameMode => mode;

    public Vector2Int MatrixSize => matrixSize;

    public Vector2 CellSize => grid.CellSize;

    Vector2 cellSize => grid.CellSize;

    Vector2 gapSize => grid.GapSize;

    Vector2 topLeftCornerPosition => grid.TopLeftCornerPosition;

    /// <summary>The centre of cell (0, 0).</summary>
    Vector2 topLeftCellPosition => grid.TopLeftCellPosition;

    /// <summary>The scale at which a block is exactly one cell big.</summary>
    public Vector2 InitBlockScale => initBlockScale;

    public int[,] BinMatrix => binMatrix;

    /// <summary>
    /// Worked out on the first read and then kept, so position and size must be final by then.
    /// </summary>
    public Bound Bound => bound ??= new(
        xMax: Node.Position.X + size.X / 2, xMin: Node.Position.X - size.X / 2,
        yMax: Node.Position.Y + size.Y / 2, yMin: Node.Position.Y - size.Y / 2);

    public void SetMode(GameMode gameMode)
    {
        PlayerData.GAME_MODE = mode = gameMode;
        matrixSize = new(mode.Side, mode.Side);
    }

    /// <summary>Starts an empty board. Every pooled object must have been returned before.</summary>
    public void Initialize()
    {
        // What the game before still had pending must not land in this one.
        StopRoutines();
        // An old preview points at ghosts in the tables that are replaced below, so it is
        // forgotten here and not cleared.
        lastPredictBlock = null;

        // Stays true until OnGameOver. While it is false, leaving the window does not open the
        // pause menu.
        PlayerData.IS_CONTINUE = true;
        var (columns, rows) = matrixSize;
        (binMatrix, blocks, predictBlock) = (new int[columns, rows], new Block?[columns, rows], new Block[columns, rows]);
        destroyBlockButton.Interactable = false;

        (grid.WorldSpaceSize, grid.GapPercent) = (size, gapPercent);
        // Reads the size and gap set just above. The lines and ghosts after it take their
        // positions from the finished grid.
        grid.Initialize(InitType.FromWorldSpaceSize, Node.Position, matrixSize);
        CreateLines();
        CreateGhosts();
    }

    public Block? BlockAt(Vector2Int cell) => blocks.At(cell);

    /// <summary>The centre of a cell, where its ghost stands.</summary>
    public Vector2 CellPosition(Vector2Int cell) =>
        topLeftCellPosition + new Vector2((cellSize.X + gapSize.X) * cell.X, -(cellSize.Y + gapSize.Y) * cell.Y);

    public bool IsOutSide(int i, int j) => !matrixSize.Contains(new(i, j));

    public bool IsValidToPlace(Vector2Int place, int[,] blockMatrix) => binMatrix.Fits(place, blockMatrix);

    /// <inheritdoc cref="Grider.WorldSpaceToGridPosition"/>
    public Vector2Int ConvertWorldSpacePositionToMatrixPosition(Vector2 pos) => grid.WorldSpaceToGridPosition(pos);

    /// <summary>Blocks that are still fading no longer count.</summary>
    public int NumberOfBlocksOnBoard() => blocks.OfType<Block>().Count();

    /// <summary>
    /// Moves the piece's blocks onto the board and settles everything that follows from it. Where
    /// the pattern does not fit, it returns before it has changed anything.
    /// </summary>
    public void AddBlockToPlace(Vector2Int place, BlockGroup blockGroup)
    {
        if (!IsValidToPlace(place, blockGroup.Matrix))
            return;

        AudioManager.Instance.Play("PlaceBlock");
        foreach (var cell in blockGroup.Matrix.FilledCells())
        {
            // Not null, because dealing a piece makes a block for each filled cell of its pattern.
            var block = blockGroup.Blocks.At(cell)!;
            Occupy(place + cell, block);
            // Only the look is animated. The tables are already up to date, so the steps below
            // need not wait for the block to arrive.
            block.Scale(initBlockScale, SNAP_SECONDS);
            block.MoveToPosition(CellPosition(place + cell), SNAP_SECONDS);
        }

        // ClearLastPredict reads this flag and resets it, so it has to be set first.
        isPlaced = true;
        ClearLastPredict();
        // Waits until the preview is gone, because the ghosts are found through the pattern that
        // this wipes. The size and the completed lines survive it and are used below. The blocks
        // are not returned to the pool, as they now belong to the board.
        blockGroup.ClearStruct(removeOlds: false);

        Scoring(place, blockGroup);
        // One past the piece's far corner: a piece 2 wide and 3 tall at (4, 5) ends at (6, 8), so
        // its columns ripple from segment (5, 8) and its rows from (4, 6).
        var end = place + blockGroup.ActualSize;
        DestroyCols(blockGroup.CompletedCols.At(place), new(place.Y, end.Y));
        DestroyRows(blockGroup.CompletedRows.At(place), new(place.X, end.X));
        AfterChange();
    }

    /// <summary>Clears whole columns with a ripple that runs outward from the rows of the segment.</summary>
    public void DestroyCols(List<int>? cols, Vector2Int segment)
    {
        foreach (var cell in (cols ?? []).SelectMany(binMatrix.Column))
            Ripple(cell, Utilities.DiffWithSegment(cell.Y, segment));
    }

    /// <summary>
    /// In a drop this follows DestroyCols. A cell where a column and a row cross is empty by then,
    /// so its block fades once, with the column's delay and volume.
    /// </summary>
    public void DestroyRows(List<int>? rows, Vector2Int segment)
    {
        foreach (var cell in (rows ?? []).SelectMany(binMatrix.Row))
            Ripple(cell, Utilities.DiffWithSegment(cell.X, segment));
    }

    public void DestroyCol(int col) => ClearAtOnce(binMatrix.Column(col));

    public void DestroyRow(int row) => ClearAtOnce(binMatrix.Row(row));

    /// <summary>
    /// Changes only the look, with a random delay for each block so that they do not all turn grey
    /// at once. The tables stay as they are.
    /// </summary>
    public void DarkeningAllBlocks()
    {
        foreach (var block in blocks)
            block?.Darkening(DARKEN_SECONDS, delay: Chance.Value);
    }

    /// <summary>
    /// Takes each block's own colour and not the current one, which a preview may have changed.
    /// Empty cells are written as null.
    /// </summary>
    public void SaveBoard() => PlayerData.BOARD_STATE = SavedGame.WriteBoard(matrixSize.Cells().Select(cell => BlockAt(cell)?.InitColor));

    /// <summary>
    /// Rebuilds the board in the saved mode, and leaves it empty if there is no readable save. It
    /// has to run before the pieces are loaded, because they size their tables by this board and
    /// test their moves against it.
    /// </summary>
    public void LoadLastBoardState()
    {
        SetMode(PlayerData.GAME_MODE);
        Initialize();
        foreach (var (cell, color) in SavedBlocks ?? [])
        {
            var block = PoolingSystem.Instance.GetBlock(CellPosition(cell));
            // Set at once, without the tween of a drop. Initialize has just worked out this scale
            // from the ghosts.
            block.Node.Scale = block.InitScale = initBlockScale;
            block.SetColor(color);
            Occupy(cell, block);
        }
        destroyBlockButton.Interactable = NumberOfBlocksOnBoard() > 0;
    }

    /// <summary>Along the middle of the gaps: the upright ones from the left, then the level ones from the top.</summary>
    void CreateLines()
    {
        var corner = topLeftCornerPosition;
        boardLines.Clear();
        // Starts at 1 because the outer edges get no line: 8 columns need 7 upright ones.
        for (var k = 1; k < matrixSize.X; k++)
        {
            // Past k cells and k gaps, then back by half a gap. With cells of 1 and gaps of 0.2,
            // the first line is 1.1 from the corner, midway between 1 and 1.2.
            var x = corner.X + (cellSize.X + gapSize.X) * k - gapSize.X / 2;
            boardLines.Add(PoolingSystem.Instance.GetBoardLine(LINE_WIDTH, new(x, corner.Y), new(x, corner.Y - size.Y)));
        }
        for (var k = 1; k < matrixSize.Y; k++)
        {
            var y = corner.Y - (cellSize.Y + gapSize.Y) * k + gapSize.Y / 2;
            boardLines.Add(PoolingSystem.Instance.GetBoardLine(LINE_WIDTH, new(corner.X, y), new(corner.X + size.X, y)));
        }
    }

    /// <summary>
    /// Makes one hidden ghost for each cell, so that a preview only has to colour and show those it
    /// needs.
    /// </summary>
    void CreateGhosts()
    {
        foreach (var cell in matrixSize.Cells())
        {
            var ghost = predictBlock.At(cell) = PoolingSystem.Instance.GetPredictBlock(CellPosition(cell));
            ghost.SetTransparent(GHOST_ALPHA);
            ghost.SetOrderInLayer(Layers.GHOSTS);
            ghost.SetInitSize(CellSize);
            ghost.Hidden().Node.SetParent(this, keepWorldPose: true);
        }
        // Pooled blocks and ghosts are built alike, so the scale that fits a ghost to its cell
        // also fits a piece's block.
        initBlockScale = predictBlock[0, 0].InitScale;
    }

    void Occupy(Vector2Int cell, Block block)
    {
        (binMatrix.At(cell), blocks.At(cell)) = (1, block);
        // Frees the block from its slot, which moves home and is dealt a new piece while the block
        // stays here.
        block.Node.SetParent(this, keepWorldPose: true);
    }

    /// <summary>
    /// Blocks further from the piece pop later and more quietly: at distance 0 at once with volume
    /// 0.8, at distance 2 after 0.2 seconds with 0.8 cubed, about 0.51.
    /// </summary>
    void Ripple(Vector2Int cell, int distance) => Clear(cell, delayFadeTime * distance, MathF.Pow(fadeFactor, distance + 1));

    void ClearAtOnce(IEnumerable<Vector2Int> line)
    {
        foreach (var cell in line)
            Clear(cell, delay: 0, AudioManager.KEEP_VOLUME);
    }

    /// <summary>
    /// Empties the cell at once while its block is still fading, so the search for moves already
    /// sees it as free. An empty cell is left as it is.
    /// </summary>
    void Clear(Vector2Int cell, float delay, float volume)
    {
        BlockAt(cell)?.FadeOut(fadeTime, delay, volume);
        (binMatrix.At(cell), blocks.At(cell)) = (0, null);
    }

    /// <summary>
    /// The button is set first because ReloadValidMoves may end the game, which switches it off
    /// again.
    /// </summary>
    void AfterChange()
    {
        destroyBlockButton.Interactable = NumberOfBlocksOnBoard() > 0;
        BlockGroupController.Instance.ReloadValidMoves();
        SaveBoard();
    }
}
