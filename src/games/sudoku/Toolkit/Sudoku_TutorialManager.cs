/*
 * Shows and hides the overlays and the pointing hand of the lessons on the board. Each SetTutLevel
 * method raises its own flags and shows both canvases. Deactive hides everything and restores the
 * canvases' sorting orders but leaves the flags, while SetTutOff does the same and lowers them as
 * well.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>Two overlays and a pointing hand, for lessons given on the board itself.</summary>
public sealed class Sudoku_TutorialManager : Unique<Sudoku_TutorialManager>
{
    public required Canvas tutCanvas_1;
    public required Canvas tutCanvas_2;
    public required Animator pointer;
    public required Button btn_offTut;
    public bool isShowingTutLevel_1;
    public bool isShowingTutLevel_2_1;
    public bool isShowingTutLevel_2_2;
    public bool isShowingTutLevel_3;
    public bool isShowingTutLevel_5;

    int sortingOrder_CanvasTut_1;
    int sortingOrder_CanvasTut_2;

    public static Sudoku_TutorialManager instance => Instance;

    /// <summary>
    /// Goes by the first canvas, not by the flags, and is false when no manager is cached.
    /// </summary>
    public static bool isShowingTut => Cached?.tutCanvas_1.Node.IsActive == true;

    public void Deactive()
    {
        StopRoutines();
        (tutCanvas_1.Order, tutCanvas_2.Order) = (sortingOrder_CanvasTut_1, sortingOrder_CanvasTut_2);
        ShowCanvases(false);
        OffPOinter();
    }

    /// <summary>
    /// The assignment yields true, which also shows the canvases. Flags of an earlier lesson stay
    /// up until SetTutOff.
    /// </summary>
    public void SetTutLevel_1() => ShowCanvases(isShowingTutLevel_1 = true);

    public void SetTutLevel_2() => ShowCanvases(isShowingTutLevel_2_1 = isShowingTutLevel_2_2 = true);

    public void SetTutLevel_3() => ShowCanvases(isShowingTutLevel_3 = true);

    public void SetTutLevel_5() => ShowCanvases(isShowingTutLevel_5 = true);

    public void SetPointerPosition(Vector2 position)
    {
        // Moved before it is shown, so that the hand does not appear at its old place.
        pointer.Node.Position = position;
        pointer.Node.SetActive(true);
        pointer.Play("Pointer");
    }

    public void OffPOinter() => pointer.Hidden();

    public void OnClickOffTut() => SetTutOff();

    public void SetTutOff()
    {
        Deactive();
        isShowingTutLevel_1 = isShowingTutLevel_2_1 = isShowingTutLevel_2_2 = isShowingTutLevel_3 = isShowingTutLevel_5 = false;
    }

    protected override void OnCreated()
    {
        (sortingOrder_CanvasTut_1, sortingOrder_CanvasTut_2) = (tutCanvas_1.Order, tutCanvas_2.Order);
        // Must follow the reading of the orders: Deactive writes them back, and would otherwise
        // set both to 0.
        Deactive();
    }

    void ShowCanvases(bool areShown)
    {
        tutCanvas_1.Node.SetActive(areShown);
        tutCanvas_2.Node.SetActive(areShown);
    }
}
