namespace BlockPuzzle;

// What a drop would do, and how the board shows that while a piece hovers over it.
public sealed partial class Board
{
    const float HIGHLIGHT_SECONDS = 0.1f;

    BlockGroup? lastPredictBlock;
    Vector2Int lastPredictPlace;

    /// <summary>Despite the name, the columns that the preview has recoloured.</summary>
    List<int>? lastHighLightRows;

    /// <summary>Despite the name, the rows that the preview has recoloured.</summary>
    List<int>? lastHighLightCols;

    /// <summary>Set between a drop and the removal of its preview, so that completed lines break in the piece's colour.</summary>
    bool isPlaced;

    /// <summary>The rows that the piece would complete there. Its blocks in them are added to its completed part.</summary>
    public List<int> PredictCompletedRows(Vector2Int place, BlockGroup blockGroup) =>
        PredictCompleted(Enumerable.Range(place.Y, blockGroup.ActualSize.Y), binMatrix.Row, place, blockGroup);

    public List<int> PredictCompletedCols(Vector2Int place, BlockGroup blockGroup) =>
        PredictCompleted(Enumerable.Range(place.X, blockGroup.ActualSize.X), binMatrix.Column, place, blockGroup);

    public void PredictBlocks(Vector2Int place, BlockGroup blockGroup, BlockColor color)
    {
        ClearLastPredict();
        (lastPredictBlock, lastPredictPlace) = (blockGroup, place);
        ShowGhosts(blockGroup, place, color);
        HighLightPartOfBlock(blockGroup, place, on: true);
        HighLightCompletedCols(blockGroup.CompletedCols.At(place), on: true, color);
        HighLightCompletedRows(blockGroup.CompletedRows.At(place), on: true, color);
    }

    public void ClearLastPredict()
    {
        if (lastPredictBlock is { } blockGroup)
        {
            foreach (var ghost in GhostsUnder(blockGroup, lastPredictPlace))
                ghost.Hidden();
            if (!isPlaced)
            {
                HighLightPartOfBlock(blockGroup, lastPredictPlace, on: false);
                HighLightCompletedCols(lastHighLightRows, on: false);
                HighLightCompletedRows(lastHighLightCols, on: false);
            }
        }
        (lastPredictBlock, isPlaced) = (null, false);
    }

    /// <summary>The hint stays until a preview that covers it is cleared.</summary>
    public void HighLightSuggestMove(BlockGroup blockGroup, Vector2Int place) => ShowGhosts(blockGroup, place, BlockColor.Suggest);

    public void HighLightPartOfBlock(BlockGroup blockGroup, Vector2Int place, bool on)
    {
        foreach (var block in blockGroup.CompletedPart.At(place))
            block.Scale(on ? block.InitScale : new(BlockGroup.HELD_BLOCK_SCALE), HIGHLIGHT_SECONDS);
    }

    public void HighLightCompletedCols(List<int>? cols, bool on, BlockColor color = default)
    {
        if (cols is not null)
            Recolor((lastHighLightRows = cols).SelectMany(binMatrix.Column), on, color);
    }

    public void HighLightCompletedRows(List<int>? rows, bool on, BlockColor color = default)
    {
        if (rows is not null)
            Recolor((lastHighLightCols = rows).SelectMany(binMatrix.Row), on, color);
    }

    List<int> PredictCompleted(IEnumerable<int> lines, Func<int, IEnumerable<Vector2Int>> cellsOf, Vector2Int place, BlockGroup blockGroup)
    {
        bool IsCovered(Vector2Int cell) => blockGroup.Matrix.IsFilled(cell - place);

        List<int> completed = [.. lines.Where(line => cellsOf(line).All(cell => binMatrix.IsFilled(cell) || IsCovered(cell)))];
        blockGroup.CompletedPart.At(place).AddRange(completed.SelectMany(cellsOf).Where(IsCovered).Select(cell => blockGroup.Blocks.At(cell - place)!));
        return completed;
    }

    IEnumerable<Block> GhostsUnder(BlockGroup blockGroup, Vector2Int place) =>
        blockGroup.Matrix.FilledCells().Select(cell => place + cell).Where(matrixSize.Contains).Select(cell => predictBlock.At(cell));

    void ShowGhosts(BlockGroup blockGroup, Vector2Int place, BlockColor color)
    {
        foreach (var ghost in GhostsUnder(blockGroup, place))
        {
            ghost.SetColor(color);
            ghost.Node.SetActive(true);
        }
    }

    void Recolor(IEnumerable<Vector2Int> cells, bool on, BlockColor color)
    {
        foreach (var block in cells.Select(BlockAt).OfType<Block>())
            block.SetCurrentColor(on ? color : block.InitColor);
    }
}
