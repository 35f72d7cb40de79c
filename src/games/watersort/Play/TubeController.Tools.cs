/// <summary>Undo, the shuffle and the extra tube, which the HUD offers once the player has paid for them.</summary>
public partial class TubeController
{
    /// <summary>Takes back the latest pour, also one that is still under way.</summary>
    public void Undo()
    {
        if (stackMove.Count == 0)
            return;

        var move = stackMove.Pop();
        audio.Stop();
        if (currentTube is { } lifted && (lifted == move.from || lifted == move.to))
        {
            lifted.Deactive();
            (isClick, currentTube) = (false, null);
        }
        var wasTravelling = move.from.OnUndo();
        move.to.OnUndo();
        move.from.PouredUndo(move.to, wasTravelling, move.preFrom);
    }

    /// <summary>The next tap on the board picks a tube to shuffle. Pours under way are settled first, and a lifted tube is put down.</summary>
    public void Shufle()
    {
        if (isClick)
        {
            currentTube?.Deactive();
            (isClick, currentTube) = (false, null);
        }

        isShufling = true;
        audio.Stop();
        foreach (var tube in listTube)
            tube.PrepareShufle();
        SetColorBgForListTube();

        // Settling a pour may be what sorts the board.
        CheckWin();
    }

    public void AfterShufle(bool isAction)
    {
        isShufling = false;
        foreach (var tube in listTube)
            tube.TurnOffShufle();
        GameUI.Instance.SetShufle(isAction);
    }

    public void ShowSubTube()
    {
        if (isShowSubTube)
            return;

        isShowSubTube = true;
        EffectManager.Instance.StopAllEffect(0);
        ChangePosAfterShow();
        listTube[^1].Node.SetActive(true);
        listTube[^1].Arrive();
    }

    public void ChangePosAfterShow()
    {
        for (var i = 0; i < listTube.Count; i++)
            listTube[i].ChangePos(listPosAfterShow[i].X, listPosAfterShow[i].Y);
    }

    void ShufleTap(Tube? tube)
    {
        var isAction = false;
        if (tube is not null)
        {
            currentTube = tube;
            if (tube.isReadyShufle)
            {
                tube.OnShufle();
                isAction = true;
            }

            currentTube = null;
        }

        AfterShufle(isAction);
        SetColorBgForListTube();
    }
}
