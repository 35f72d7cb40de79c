namespace Sudoku;

// The history of moves. Undo gives back neither a mistake nor the notes that a correct entry took from other cells.
public sealed partial class BoardController
{
    /// <summary>The newest move is last.</summary>
    public List<UndoAction> UndoStorage = [];

    public void UndoCell()
    {
        if (UndoStorage is [.., var move])
        {
            Log.Warning($"{UndoStorage.Count}");
            AudioManager.Instance.Play("Undo");
            UndoStorage.RemoveAt(UndoStorage.Count - 1);
            selectedCell?.TurnLightNumSelectFollowHint();
            TakeBack(move);
        }
        else if (isAutoNote)
        {
            OffAutoNote();
        }
        Pad.SetNumberColorDependingOnAmount();
    }

    /// <summary>Remembers the notes or the digit of a cell that is about to be overwritten.</summary>
    void RecordContent(Sudoku_Cell cell)
    {
        UndoStorage.Add(cell.IsShowingHint()
            ? new(cell.Index, isDeleteNote: true, notes: cell.GetNoteNumbersActive())
            : new(cell.Index, cell.number));
        cell.TurnLightNumSelectFollowHint();
    }

    void TakeBack(UndoAction move)
    {
        if (move.isAutoNote)
        {
            RestoreOwnNotes(move.listNote);
            return;
        }

        var cell = selectedCell = cells[move.cellOrder];
        if (move.isDeleteNote)
        {
            RestoreNotes(cell, move.notes);
        }
        else if (move.isAddNote)
        {
            LightUp(cell);
            ColorNotedKeys(cell, Color.Black);
            move.notes.ForEach(d => RemoveNote(cell, d));
        }
        else
        {
            HighlightSequenceCells(cell);
            cell.isTrueNumber = false;
            OnClickNumber(move.preNumber, isUndo: true);
            Log.Info("5");
        }
    }

    void RestoreNotes(Sudoku_Cell cell, List<int> notes)
    {
        if (cell.number != 0)
        {
            Pad.SetOriginNumberTextColor(cell.number);
            Clear(cell);
        }
        LightUp(cell);
        notes.ForEach(cell.SetNoteNumber);
        ColorNotedKeys(cell, Color.Black);
    }

    /// <summary>Lights the cell's houses, and the cell as the selected one.</summary>
    void LightUp(Sudoku_Cell cell)
    {
        cell.isTrueNumber = false;
        HighlightSequenceCells(cell);
        cell.SetColorBackground(selectedCellColor);
    }

    void RestoreOwnNotes(List<ListNote> ownNotes)
    {
        OffAutoNote();
        foreach (var (index, notes) in ownNotes.Where(entry => cells[entry.cellOrder].number == 0))
            Array.ForEach(notes, cells[index].SetNoteNumber);
        Pad.SetTextNumberIsWhite();
    }
}
