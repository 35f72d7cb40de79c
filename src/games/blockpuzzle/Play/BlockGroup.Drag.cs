/*
 * Carries a piece from the press to the release. OnPointerDown claims the controller's
 * SelectingBlockID and starts Drag, which moves the piece each frame and keeps gridPosition and
 * the board's preview up to date. The controller's Update calls OnMouseRelease, which ends that
 * loop and either drops the piece at the last gridPosition or sends it back. From then on
 * denyClick refuses a new press until the piece is home or a new one is dealt.
 */
namespace BlockPuzzle;

// Picking a piece up, carrying it and letting it go.
public sealed partial class BlockGroup
{
    /// <summary>A held piece floats this far above the pointer, where a finger does not hide it.</summary>
    public static readonly Vector2 LIFT = new(0, 3);

    /// <summary>
    /// The share of the remaining distance covered per second: at 60 frames a second, 15 / 60 is a
    /// quarter of it each frame.
    /// </summary>
    const float FOLLOW_RATE = 15;
    const float GROW_SECONDS = 0.3f;
    const float RETURN_SECONDS = 0.3f;

    Vector2Int gridPosition = Vector2Int.None;
    Vector2Int lastGridPosition = Vector2Int.None;
    bool isHolding;
    bool denyClick;

    /// <summary>Whether the piece fits where it is held.</summary>
    public bool IsValidToPlace() => validPlace.Size.Contains(gridPosition) && validPlace.At(gridPosition);

    /// <summary>A touch that the window's loss of focus ended is no drop: the piece goes back to its slot.</summary>
    public void OnMouseRelease()
    {
        this.KillTweens();
        (lastGridPosition, denyClick, isHolding) = (Vector2Int.None, true, false);
        if (!Input.PointerCanceled && IsValidToPlace())
            Drop();
        else
            SendBack();
    }

    protected override void OnPointerDown()
    {
        var controller = BlockGroupController.Instance;
        if (denyClick || controller.SelectingBlockID != BlockGroupController.NONE || PopUp.NumberOfPopUpOpening > 0)
            return;

        AudioManager.Instance.Play("SelectBlock");
        (isHolding, controller.SelectingBlockID) = (true, ID);
        SetOrderInLayerOfBlocks(Layers.HELD);
        ZoomingBlocks(HELD_BLOCK_SCALE);
        this.TweenScale(board.InitBlockScale, GROW_SECONDS);
        Run(Drag());
    }

    IEnumerable<Wait> Drag()
    {
        while (isHolding)
        {
            Node.Position += FOLLOW_RATE * Clock.Delta * (Input.PointerWorldPosition + LIFT - Node.Position);
            gridPosition = board.ConvertWorldSpacePositionToMatrixPosition(TopLeftBlockPosition());
            if (gridPosition != lastGridPosition)
            {
                lastGridPosition = gridPosition;
                if (IsValidToPlace())
                    board.PredictBlocks(gridPosition, this, Color);
                else
                    board.ClearLastPredict();
            }
            yield return Wait.NextFrame;
        }
    }

    void Drop()
    {
        // Must come before the drop: AddBlockToPlace ends by reloading the moves, which skips
        // placed pieces and reads UsedBlocks to tell a used-up deal from a lost game.
        MarkPlaced();
        SetOrderInLayerOfBlocks(Layers.BLOCKS);
        board.AddBlockToPlace(gridPosition, this);
        LeaveSlotEmpty();
    }

    void SendBack()
    {
        board.ClearLastPredict();
        ZoomingBlocks(RESTING_BLOCK_SCALE);
        this.TweenPosition(initPosition, RETURN_SECONDS);
        this.TweenScale(initScale, RETURN_SECONDS).Then(() =>
        {
            denyClick = false;
            SetOrderInLayerOfBlocks(Layers.BLOCKS);
        });
    }

    void MarkPlaced()
    {
        IsPlaced = true;
        BlockGroupController.Instance.UsedBlocks++;
    }

    /// <summary>
    /// Runs only after the board has taken the blocks as its own children, or they would travel
    /// back with the slot. The collider comes on again with the next piece.
    /// </summary>
    void LeaveSlotEmpty() => (Node.Position, gridPosition, coll.Enabled) = (initPosition, Vector2Int.None, false);
}
