using Korvane.Common;

namespace TicTacToe;

// Where the cells lie in the world, and what is drawn on them.
public sealed partial class Board
{
    const float PIECE_SHARE = 0.8f;
    const float HologramMinAlpha = 1;
    const float LINE_SECONDS = 0.8f;
    const float GLOW_SECONDS = 0.2f;

    /// <summary>How far the winning line reaches beyond its last stones, in cells.</summary>
    const float LINE_OVERHANG = 0.45f;

    /// <summary>As a share of a cell's diagonal.</summary>
    const float LINE_THICKNESS = 0.15f;

    public required Vector2 size;
    public Vector2 gapPercent;
    public required float boardLineWidth;
    public required WinningLine winningLine;

    /// <summary>The frame's material. The frame is a hologram that stands steady at a lowest alpha of 1.</summary>
    public required Surface borderMaterial;

    readonly Grider grid = new();
    Piece?[,] pieceMatrix = new Piece?[0, 0];
    Cell[,] cellMatrix = new Cell[0, 0];
    Vector2Int targetPosition;
    Vector2Int lastTargetPosition;
    Vector2Int glowPiecePos;
    Vector2Int lastGlowPiecePos;

    Vector2 cellSize => grid.CellSize;

    Vector2 gapSize => grid.GapSize;

    Vector2 topLeftCornerPosition => grid.TopLeftCornerPosition;

    Vector2 topLeftCellPosition => grid.TopLeftCellPosition;

    Vector2 PieceSize => cellSize * PIECE_SHARE;

    /// <summary>The centre of a cell.</summary>
    public Vector2 CellPosition(Vector2Int cell) =>
        topLeftCellPosition + new Vector2((cellSize.X + gapSize.X) * cell.X, -(cellSize.Y + gapSize.Y) * cell.Y);

    public Piece? PieceAt(Vector2Int cell) => matrixSize.Contains(cell) ? pieceMatrix.At(cell) : null;

    /// <inheritdoc cref="Grider.WorldSpaceToGridPosition"/>
    public Vector2Int WorldSpaceToMatrixPosition(Vector2 pos) => grid.WorldSpaceToGridPosition(pos);

    public void CalculateSizesAndPositions()
    {
        (grid.WorldSpaceSize, grid.GapPercent) = (size, gapPercent);
        grid.Initialize(InitType.FromWorldSpaceSize, Node.Position, matrixSize);
    }

    /// <summary>Along the middle of the gaps, without an outer border.</summary>
    public void DrawBoardLines()
    {
        for (var i = 1; i < matrixSize.X; i++)
            DrawFrom(new((cellSize.X + gapSize.X) * i - gapSize.X / 2, 0), new(0, -size.Y));
        for (var j = 1; j < matrixSize.Y; j++)
            DrawFrom(new(0, -(cellSize.Y + gapSize.Y) * j + gapSize.Y / 2), new(size.X, 0));

        void DrawFrom(Vector2 offset, Vector2 along) =>
            PoolingSystem.Instance.GetBoardLine(boardLineWidth, topLeftCornerPosition + offset, topLeftCornerPosition + offset + along);
    }

    public void GenerateCells()
    {
        foreach (var cell in matrixSize.Cells())
        {
            cellMatrix.At(cell) = PoolingSystem.Instance.GetCell(CellPosition(cell));
            cellMatrix.At(cell).Size = cellSize;
        }
    }

    public void TrackMousePositionOnMatrix() => HighlightPosition(WorldSpaceToMatrixPosition(Input.PointerWorldPosition));

    /// <summary>A cell off the board removes the highlight.</summary>
    public void HighlightPosition(Vector2Int targetPos)
    {
        targetPosition = targetPos;
        if (targetPos == lastTargetPosition)
            return;

        if (matrixSize.Contains(lastTargetPosition))
            cellMatrix.At(lastTargetPosition).ExitHighlight(instant: false);
        lastTargetPosition = matrixSize.Contains(targetPos) ? targetPos : Vector2Int.None;
        if (matrixSize.Contains(targetPos))
            cellMatrix.At(targetPos).EnterHighlight();
    }

    /// <summary>Shows a hint stone until the next move or take-back; with its value, unless it is the player's hint.</summary>
    public bool PlaceVirtualPiece(int player, Vector2Int movePos, float eval, bool isHint)
    {
        if (!matrixSize.Contains(movePos))
            return false;

        AudioManager.Instance.Play("PlaceVirtualPiece");
        var piece = PoolingSystem.Instance.GetVirtualPiece(CellPosition(movePos), player, eval, isHint);
        piece.Size = PieceSize;
        piece.PlayHintAnimation();
        return true;
    }

    public void DrawWinningLine(Vector2Int beginMPos, Vector2Int endMPos, Vector2Int direction)
    {
        AudioManager.Instance.Play("DrawLine");
        var (angle, diagonal) = (Utilities.DirectionToAngle(direction), cellSize.Length());
        var overhang = Vector2.FromAngle(angle) * LINE_OVERHANG * (WinRule.IsDialogDirection(direction) ? diagonal : cellSize.X);
        var (beginPos, endPos) = (CellPosition(beginMPos) - overhang, CellPosition(endMPos) + overhang);
        var lineSize = new Vector2(Vector2.Distance(beginPos, endPos), LINE_THICKNESS * diagonal);

        lastGlowPiecePos = Vector2Int.None;
        winningLine.Turned(angle).Begin(lineSize);
        winningLine.Tween(LINE_SECONDS, ratio => ChangingLineSize(ratio, beginPos, endPos, lineSize, lineSize.X)).Eased(Ease.InFlash);
    }

    /// <summary>Grows the line, and lights each stone that its tip reaches.</summary>
    public void ChangingLineSize(float ratio, Vector2 beginPos, Vector2 endPos, Vector2 lineSize, float length)
    {
        var tip = Vector2.Lerp(beginPos, endPos, Math.Clamp(ratio, 0, 1));
        (winningLine.Node.Position, winningLine.Size) = ((beginPos + tip) / 2, lineSize with { X = ratio * length });

        // Where a diagonal passes a corner, rounding may put the tip on a neighbour that is no part of the run.
        glowPiecePos = WorldSpaceToMatrixPosition(tip);
        var offAxis = Vector2.Dot(CellPosition(glowPiecePos) - beginPos, (endPos - beginPos).Direction.Rotated(90));
        if (glowPiecePos == lastGlowPiecePos || MathF.Abs(offAxis) > lineSize.Y || PieceAt(glowPiecePos) is not { } piece)
            return;
        piece.Glowing(GLOW_SECONDS);
        lastGlowPiecePos = glowPiecePos;
    }

    /// <summary>The frame is still.</summary>
    public void PlayBorderAnimation() { }

    static void RemoveHints() => PoolingSystem.Instance.ResetEntityPool(Entity.VirtualPiece);

    void HighlightLastMove() => HighlightPosition(GetLastMove()?.MatrixPos ?? Vector2Int.None);
}
