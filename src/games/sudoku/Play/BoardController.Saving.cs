using Common;

namespace Sudoku;

// The saved game: reading it, writing it, and putting it back on the board.
public sealed partial class BoardController
{
    public SavedDataLevel savedDatalevel = new();

    /// <summary>A record that cannot be read, or that does not fit the stored puzzle, is no game to continue.</summary>
    public void LoadDataFromJson()
    {
        var record = SavedDataLevel.FromJson(Sudoku_Utilities.LevelPrefsData);
        if (record?.Fits(PrefInfo.LastPuzzle.Trim(), PrefInfo.LastBoard.Trim()) == true)
            savedDatalevel = record;
        else if (PrefInfo.IsContinue)
            PrefInfo.IsContinue = false;
    }

    public void SaveDataJson()
    {
        // Cleared first, so that a record that fails to be made leaves no stale one behind.
        (PrefInfo.IsContinue, Sudoku_Utilities.LevelPrefsData) = (true, "");
        Sudoku_Utilities.LevelPrefsData = SaveData().ToJson();
    }

    /// <summary>Brings the record in memory up to date.</summary>
    public SavedDataLevel SaveData()
    {
        var record = savedDatalevel;
        (record.gameMode, record.level, record.undoStorage) = (Level.gameMode, Level.level, UndoStorage);
        (record.mistake, record.time, record.isNote, record.isAutoNote) = (mistake, time, isNote, isAutoNote);
        foreach (var (i, cell) in BoardCells.Index())
        {
            (record.numbers[i], record.list_Note[i]) = (cell.number, NotesOf(cell));
            (record.canChangeNumber[i], record.isTrueNumber[i]) = (cell.canChangeNumber, cell.isTrueNumber);
        }
        return record;
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            SaveOpenGame();
    }

    protected override void OnAppQuit() => SaveOpenGame();

    void SaveOpenGame()
    {
        if (BoardCells.Count > 0 && !Level.isFinished)
            SaveDataJson();
    }

    void RestoreCounters()
    {
        var record = savedDatalevel;
        (isNote, isAutoNote, UndoStorage) = (record.isNote, record.isAutoNote, record.undoStorage);
        (mistake, time) = (record.mistake, record.time);
        SetTextMistake();
        Sudoku_Utilities.DisplayTime(timerText, time);
    }

    void RestoreCell(Sudoku_Cell cell)
    {
        if (!savedDatalevel.canChangeNumber[cell.Index])
            return;
        Write(cell, savedDatalevel.numbers[cell.Index]);
        if (cell.number == 0)
            Array.ForEach(savedDatalevel.list_Note[cell.Index].a, cell.SetNoteNumber);
    }
}
