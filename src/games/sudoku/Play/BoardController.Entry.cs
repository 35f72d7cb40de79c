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
            Write(cell, number);
        else if (cell.IsFixed)
            return;
        else if (isNote)
            ToggleNote(cell, number);
        else
            Enter(cell, number);
        Select(cell);
    }

    public void EraseCell()
    {
        Log.Warning("EraseCell");
        if (selectedCell is not { } cell)
            return;

        cell.isCellEase = true;
        if (cell.IsFixed || (cell.number == 0 && cell.GetNoteNumbersActive().Count == 0))
            return;
        AudioManager.Instance.Play("Delete");
        RecordContent(cell);
        Write(cell, 0);
        Select(cell);
    }

    /// <summary>Offers the selected cell's digit for a rewarded ad. False when there is nothing to reveal.</summary>
    public bool Hint()
    {
        if (selectedCell is not { IsFixed: false })
            return false;

        AudioManager.Instance.Play("Hint");
        MasterControl.Instance.ShowRewardedAd(isRewarded =>
        {
            if (isRewarded && IsAlive && selectedCell is { } cell)
                GrantHint(cell);
        });
        return true;
    }

    public void AutoFill()
    {
        foreach (var cell in cells.Where(cell => cell.canChangeNumber))
            Write(cell, dataSolutions[cell.Index]);
        Sudoku_Timer.DelayAndDoTask(this, AUTO_FILL_SECONDS, CheckWinGame);
    }

    public bool CheckVertical(int row) => HoldsEveryDigit(GetVerticalCell(row));

    public bool CheckHorizontal(int column) => HoldsEveryDigit(GetHorizontalCell(column));

    public bool CheckSquare(int box) => HoldsEveryDigit(CellsAt(mode.board.Box(box)));

    public bool CheckSequenceNumber(IEnumerable<bool> flags) => flags.All(isPresent => isPresent);

    public void CrossHatching() { }

    public void Lastone() { }

    bool HoldsEveryDigit(List<Sudoku_Cell> house) =>
        CheckSequenceNumber(Enumerable.Range(1, house.Count).Select(d => house.Exists(cell => cell.number == d)));

    bool CheckNumberClicked(Sudoku_Cell cell, int number) => number == dataSolutions[cell.Index];

    /// <summary>The one way that a cell's digit changes, which keeps the pad's counts and the positions true.</summary>
    void Write(Sudoku_Cell cell, int number)
    {
        RemoveCellPosition(cell.number, cell);
        AddCellPositions(number, cell);
        Pad.AddCountNumberButton(cell.number);
        Pad.SubtractCountNumberButton(number);

        cell.isTrueNumber = CheckNumberClicked(cell, number);
        cell.SetColorText(cell.isTrueNumber ? TrueNumber : WrongAnswer);
        cell.OffNote();
        cell.SetNumber(number);
    }

    void Enter(Sudoku_Cell cell, int number)
    {
        RecordContent(cell);
        if (cell.number == number)
        {
            // The same wrong digit again takes it away.
            Write(cell, 0);
            cell.isCellEase = true;
            return;
        }

        Write(cell, number);
        cell.Pop();
        if (!cell.isTrueNumber)
        {
            CountMistake();
            return;
        }
        foreach (var peer in PeersOf(cell))
            peer.SetOFFNoteNumber(number);
        CheckWinGame();
    }

    void GrantHint(Sudoku_Cell cell)
    {
        FirebaseManager.Instance.LogReward();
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
        mistakeText.KillTweens();
        mistakeText.Tint = WrongAnswer;
        mistakeText.TweenValue(WrongAnswer, Color.White, 1, tint => mistakeText.Tint = tint).Eased(Ease.InCubic);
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
        if (!cells.All(cell => CheckNumberClicked(cell, cell.number)))
            return;

        LogLevelEnd();
        FirebaseManager.Instance.LogEvent("Sudoku_Win_" + modeText.Text);
        isPlaying = false;
        RecordWin(mode.IntValue);
        foreach (var cell in cells)
            cell.Gleam(Vector2.Distance(cell.position, selectedCell?.position ?? default) * WAVE_SECONDS_PER_CELL);
        Level.Finish();
    }

    void RecordWin(int code)
    {
        Sudoku_Utilities.SetGameCompleted(code);
        Sudoku_Utilities.SetAverageTime(code, time);
        if (Sudoku_Utilities.GetBestTime(code) > time)
            Sudoku_Utilities.SetBestTime(code, time);
        if (mistake == 0)
            Sudoku_Utilities.SetGamePerfectWin(code);
    }

    void LogLevelEnd() => FirebaseManager.Instance.LogLevelEnd(Level.level, GameController.GetGameModeInString(mode));
}
