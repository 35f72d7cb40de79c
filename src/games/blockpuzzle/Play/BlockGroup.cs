namespace BlockPuzzle;

/// <summary>One of the three slots and the piece in it. This file has how a piece is dealt and where it fits.</summary>
public sealed partial class BlockGroup : Component
{
    public const float RESTING_BLOCK_SCALE = 1.05f;
    public const float HELD_BLOCK_SCALE = 0.95f;
    const int HACK_STRUCT = 30;
    const float APPEAR_SECONDS = 0.25f;
    const float ZOOM_SECONDS = 0.2f;
    const float UNPLAYABLE_ALPHA = 0.5f;

    public required int ID;

    /// <summary>Extra room between neighbouring blocks, in world units.</summary>
    public Vector2 spacing;

    /// <summary>Its scale while it rests in the slot.</summary>
    public required Vector2 initScale;

    public required CircleCollider coll;
    public required Board board;

    Vector2 initPosition;
    Vector2Int actualSize;
    bool[,] validPlace = new bool[0, 0];

    /// <summary>For each cell of the board, the rows that a drop there completes; null where the piece does not fit.</summary>
    List<int>?[,] completedRows = new List<int>?[0, 0];

    List<int>?[,] completedCols = new List<int>?[0, 0];

    /// <summary>For each cell of the board, the piece's own blocks in the lines that a drop there completes.</summary>
    List<Block>[,] completedPart = new List<Block>[0, 0];

    bool initVariable;

    public int[,] Matrix { get; private set; } = new int[StructFile.SIDE, StructFile.SIDE];

    public Vector2Int ActualSize => actualSize;

    public Block?[,] Blocks { get; private set; } = new Block?[0, 0];

    public BlockColor Color { get; private set; }

    public int StructID { get; private set; }

    public bool IsPlaced { get; private set; }

    public List<int>?[,] CompletedRows => completedRows;

    public List<int>?[,] CompletedCols => completedCols;

    public List<Block>[,] CompletedPart => completedPart;

    static Vector2 BlockSize => GameManager.Instance.BlockTemplate.Size;

    public void Initialize()
    {
        InitVariables();
        Renew(removeOlds: false);
    }

    /// <summary>Makes the per-cell tables for the board's current size.</summary>
    public void InitVariables()
    {
        var (columns, rows) = board.MatrixSize;
        (validPlace, completedPart) = (new bool[columns, rows], new List<Block>[columns, rows]);
        (completedRows, completedCols) = (new List<int>?[columns, rows], new List<int>?[columns, rows]);
        initVariable = true;
    }

    /// <summary>Deals a random piece into the slot.</summary>
    public void Renew(bool removeOlds)
    {
        if (!initVariable)
            InitVariables();
        (denyClick, IsPlaced) = (false, false);
        ClearStruct(removeOlds);
        LoadBlockStruct(randomStruct: true);
        CreateBlockFromMatrix(randomColor: true);
        CalculateValidPlacesOnBoard();
    }

    public void LoadLastBlockGroupState(BlockColor color, int structID)
    {
        InitVariables();
        denyClick = false;
        ClearStruct(removeOlds: false);
        LoadBlockStruct(randomStruct: false, structID);
        CreateBlockFromMatrix(randomColor: false, color);
        CalculateValidPlacesOnBoard();
    }

    public void SetPlacedOnLoad()
    {
        MarkPlaced();
        LeaveSlotEmpty();
    }

    /// <summary>Forgets the pattern and the blocks; <paramref name="removeOlds"/> also returns those to their pool.</summary>
    public void ClearStruct(bool removeOlds)
    {
        if (removeOlds)
            EachBlock(block => block.Hidden());
        Array.Clear(Matrix);
        Array.Clear(Blocks);
    }

    /// <summary>Works out where the piece fits, adds those moves to the controller's, and fades the piece if there are none.</summary>
    public void CalculateValidPlacesOnBoard()
    {
        if (IsPlaced)
            return;

        var fitsSomewhere = false;
        foreach (var place in board.MatrixSize.Cells())
        {
            var fits = validPlace.At(place) = board.IsValidToPlace(place, Matrix);
            completedPart.At(place) = [];
            completedRows.At(place) = fits ? board.PredictCompletedRows(place, this) : null;
            completedCols.At(place) = fits ? board.PredictCompletedCols(place, this) : null;
            if (fits)
                BlockGroupController.Instance.ValidMoves.Add(new(ID, place));
            fitsSomewhere |= fits;
        }
        SetTransparentOfBlocks(fitsSomewhere ? 1 : UNPLAYABLE_ALPHA);
    }

    public bool IsOutSide(int i, int j) => !Matrix.Size.Contains(new(i, j));

    /// <summary>Where the pattern's first cell is in the world, with the piece's box centred on its position.</summary>
    public Vector2 TopLeftBlockPosition() =>
        Node.Position - Utilities.RealPosition(actualSize - new Vector2Int(1, 1), BlockSize * Node.Scale, spacing) / 2;

    public void SetOrderInLayerOfBlocks(int order) => EachBlock(block => block.SetOrderInLayer(order));

    public void ZoomingBlocks(float scale) => EachBlock(block => block.Scale(new(scale), ZOOM_SECONDS));

    public void SetTransparentOfBlocks(float alpha) => EachBlock(block => block.SetTransparent(alpha));

    public void SetColorOfBlocks(BlockColor color)
    {
        Color = color;
        EachBlock(block => block.SetColor(color));
    }

    protected override void Awake() => initPosition = Node.Position;

    void LoadBlockStruct(bool randomStruct, int blockStructID = 0)
    {
        var structs = GameManager.Instance.blockStructs;
        StructID = !randomStruct ? blockStructID : BlockGroupController.Instance.IsInHackMode ? HACK_STRUCT : Chance.Range(0, structs.Count);
        Matrix = (int[,])structs[StructID].Clone();
    }

    void CalculateActualSize() => actualSize = Matrix.Extent;

    void CreateBlockFromMatrix(bool randomColor, BlockColor blockColor = default)
    {
        CalculateActualSize();
        Blocks = new Block?[actualSize.X, actualSize.Y];

        // The piece before may still be on its way back to the slot.
        this.KillTweens();
        (Node.Position, Node.Scale) = (initPosition, Vector2.One);

        var topLeft = TopLeftBlockPosition();
        foreach (var cell in Matrix.FilledCells())
        {
            var block = Blocks.At(cell) = PoolingSystem.Instance.GetBlock(topLeft + Utilities.RealPosition(cell, BlockSize, spacing));
            block.Node.SetParent(this, keepWorldPose: true);
            block.Node.Scale = block.InitScale = new(RESTING_BLOCK_SCALE);
        }
        SetColorOfBlocks(randomColor ? (BlockColor)Chance.Range(0, (int)BlockColor.Suggest) : blockColor);
        this.Scaled(0).TweenScale(initScale, APPEAR_SECONDS).Eased(Ease.Flash).Then(() => coll.Enabled = true);
    }

    void EachBlock(Action<Block> change)
    {
        foreach (var block in Blocks.OfType<Block>())
            change(block);
    }
}
