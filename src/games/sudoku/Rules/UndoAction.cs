namespace Sudoku;

/// <summary>The notes of one cell, in ascending order.</summary>
public readonly record struct ListNote(int cellOrder, int[] a)
{
    public int GetCount() => a.Length;
}

/// <summary>What it takes to undo one move. With no flag set, the move wrote or erased a digit.</summary>
public sealed class UndoAction(
    int cellOrder, int preNumber = 0, bool isAddNote = false, bool isDeleteNote = false, List<int>? notes = null,
    bool isAutoNote = false, List<ListNote>? listNote = null)
{
    public int cellOrder = cellOrder;
    public int preNumber = preNumber;
    public bool isAddNote = isAddNote;
    public bool isDeleteNote = isDeleteNote;
    public bool isAutoNote = isAutoNote;
    public List<int> notes = notes ?? [];

    /// <summary>The player's own notes from before auto-note.</summary>
    public List<ListNote> listNote = listNote ?? [];
}
