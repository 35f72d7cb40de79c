/*
 * Turns a press on the pad into a note or a digit in the selected cell, and follows a digit
 * through to a win or a loss. Enter records the old content, writes the digit and lights the
 * board, then either strikes the digit from the peers' notes and checks for a win, or counts a
 * mistake. Hints and undo come in through OnClickNumber too, while AutoFill calls Write directly.
 * Digits should change only through Write and Clear, which keep the pad's counts and the positions
 * lists in step with the cells.
 */
using BaseSource;
using Common;

namespace Sudoku;

// Digits: entering, erasing and hinting them, and the win or the loss that they lead to.
public sealed partial class BoardController
{
    const float AUTO_FILL_SECONDS = 1;
    const float WAVE_SECONDS_PER_CELL = 0.045f;

    public Color WrongAnswer = BoardArt.Wrong;
    public Color TrueNumber = BoardArt.Correct;

    /// <param name="isUndo">Writes the digit back whatever the cell's state, with no record and no mistake.</param>
    public void OnClickNumber(int number, bool isUndo)
    {
        if (selectedCell is not { } cell)
            return;

        Sounds.Tap();
        if (isUndo)
            Enter(cell, number, isUndo);
        else if (cell.IsFixed)
            return;
        else if (isNote)
            ToggleNote(cell, number);
        else
            Enter(cell, number, isUndo);
    }

    public void EraseCell()
    {
        Log.Warning("EraseCell");
        if (selectedCell is not { } cell)
            return;

        // Set even when nothing gets erased: while auto notes are on, SetCellClicked reads this
        // flag to choose the pad's colours.
        cell.isCellEase = true;
        if (cell.IsFixed)
            return;
        if (cell.number != 0)
        {
            AudioManager.Instance.Play("Delete");
            // Must come before Clear, since it reads the digit that Clear sets to 0.
            RecordContent(cell);
            Clear(cell);
            HighlightSequenceCells(cell);
            cell.SetColorBackground(selectedCellColor);
        }
        else if (cell.GetNoteNumbersActive().Count > 0)
        {
            AudioManager.Instance.Play("Delete");
            RecordContent(cell);
            cell.OffNote();
        }
    }

    /// <summary>Offers the selected cell's digit for a rewarded ad. False when there is nothing to reveal.</summary>
    public bool Hint()
    {
        if (selectedCell is not { IsFixed: false })
            return false;

        AudioManager.Instance.Play("Hint");
        MasterControl.Instance.ShowRewardedAd(isRewarded =>
        {
            // The ad answers later, so the selection is read afresh: the hint goes to the cell
            // selected by then, and to none if the controller is gone.
            if (isRewarded && IsAlive && selectedCell is { } cell)
                GrantHint(cell);
        });
        return true;
    }

    public void AutoFill()
    {
        // Goes round Enter, so nothing is recorded for undo and the win is checked once, after the
        // delay, instead of at each cell.
        foreach (var cell in BoardCells.Where(cell => cell.canChangeNumber))
            Write(cell, dataSolutions[cell.Index]);
        Sudoku_Timer.DelayAndDoTask(this, AUTO_FILL_SECONDS, CheckWinGame);
    }

    public bool CheckVertical(int row) => HoldsEveryDigit(GetVerticalCell(row));

    public bool CheckHorizontal(int column) => HoldsEveryDigit(GetHorizontalCell(column));

    public bool CheckSquare(int box) => HoldsEveryDigit(CellsAt(mode.board.Box(box)));

    public bool CheckSequenceNumber(IEnumerable<bool> flags) => flags.All(isPresent => isPresent);

    public void CrossHatching() { }

    public void Lastone() { }

    /// <summary>
    /// There are as many digits as cells, so finding each digit also proves that none repeats. A
    /// 6x6 row of 1 2 3 4 5 5 fails for want of a 6.
    /// </summary>
    bool HoldsEveryDigit(List<Sudoku_Cell> house) =>
        CheckSequenceNumber(Enumerable.Range(1, house.Count).Select(d => house.Exists(cell => cell.number == d)));

    bool CheckNumberClicked(Sudoku_Cell cell, int number) => number == dataSolutions[cell.Index];

    /// <summary>Puts a digit in a cell, and keeps the pad's counts and the cells of each digit true.</summary>
    void Write(Sudoku_Cell cell, int number)
    {
        // The old digit is released first, while cell.number still names it. Going from 4 to 7
        // hands a 4 back to the pad and takes a 7; writing the same digit again evens out.
        RemoveCellPosition(cell.number, cell);
        Pad.AddCountNumberButton(cell.number);
        Pad.SubtractCountNumberButton(number);

        cell.isTrueNumber = CheckNumberClicked(cell, number);
        cell.SetColorText(cell.isTrueNumber ? TrueNumber : WrongAnswer);
        cell.OffNote();
        cell.SetNumber(number);
        AddCellPositions(number, cell);
    }

    /// <summary>Takes a wrong digit out of its cell, which joins no digit's cells.</summary>
    void Clear(Sudoku_Cell cell)
    {
        RemoveCellPosition(cell.number, cell);
        Pad.AddCountNumberButton(cell.number);
        cell.isTrueNumber = false;
        cell.SetNumber(0);
    }

    void Enter(Sudoku_Cell cell, int number, bool isUndo)
    {
        if (!isUndo)
            RecordContent(cell);
        // Read before Write replaces it. With a wrong 4 in the cell, another 4 matches and is
        // cleared without a second mistake.
        var old = cell.number;
        Write(cell, number);
        // Each step paints over the one before: the houses, then the cells with the same digit,
        // then the selected cell. Another order would hide the selection.
        HighlightSequenceCells(cell);
        HighlightNumberCells(number);
        cell.SetColorBackground(selectedCellColor);

        if (cell.isTrueNumber)
        {
            if (!isUndo)
                cell.Pop();
            foreach (var peer in PeersOf(cell))
                peer.SetOFFNoteNumber(number);
            CheckWinGame();
        }
        else if (isUndo)
        {
            return;
        }
        else if (old == number)
        {
            // The same wrong digit again takes it away.
            Clear(cell);
            cell.isCellEase = true;
        }
        else
        {
            cell.Pop();
            CountMistake();
        }
    }

    void GrantHint(Sudoku_Cell cell)
    {
        FirebaseManager.Instance.LogReward();
        // With note mode on, OnClickNumber would toggle a note instead of entering the digit, so
        // the mode is set aside and put back afterwards.
        var wasNote = isNote;
        isNote = false;
        OnClickNumber(dataSolutions[cell.Index], isUndo: false);
        Pad.SetNumberColorDependingOnAmount();
        isNote = wasNote;
    }

    void CountMistake()
    {
        mistake++;
        SetTextMistake();
        // A fade still running from the last mistake would go on writing the tint.
        mistakeText.KillTweens();
        mistakeText.Tint = WrongAnswer;
        mistakeText.TweenValue(WrongAnswer, Color.White, 1, tint => mistakeText.Tint = tint).Eased(Ease.InCubic);
        // With a limit of 3, the first two mistakes return here and the third loses the level.
        if (mistake < MAX_MISTAKES)
            return;

        isPlaying = false;
        Level.Lose();
        Log.Warning("Game Over");
        FirebaseManager.Instance.LogEvent("Sudoku_Lose_" + modeText.Text);
        LogLevelEnd();
    }

    void CheckWinGame()
    {
        // Compares with the stored solution, not with the rules, so one empty or wrong cell is
        // enough to stop here.
        if (!BoardCells.All(cell => CheckNumberClicked(cell, cell.number)))
            return;

        LogLevelEnd();
        FirebaseManager.Instance.LogEvent("Sudoku_Win_" + modeText.Text);
        isPlaying = false;
        RecordWin(mode.IntValue);
        // Grows with the distance from the selected cell: four columns away gives 4 * 0.045 =
        // 0.18. Without a selection, it is measured from the top left position, (0, 0).
        foreach (var cell in BoardCells)
            cell.Gleam(Vector2.Distance(cell.position, selectedCell?.position ?? default) * WAVE_SECONDS_PER_CELL);
        Level.Finish();
    }

    void RecordWin(int code)
    {
        Sudoku_Utilities.SetGameCompleted(code);
        Sudoku_Utilities.SetAverageTime(code, time);
        if (Sudoku_Utilities.GetBestTime(code) > time)
            Sudoku_Utilities.SetBestTime(code, time);
        // Undo does not lower the count, so a mistake taken back still rules out a perfect win.
        if (mistake == 0)
            Sudoku_Utilities.SetGamePerfectWin(code);
    }

    void LogLevelEnd() => FirebaseManager.Instance.LogLevelEnd(Level.level, GameController.GetGameModeInString(mode));
}
