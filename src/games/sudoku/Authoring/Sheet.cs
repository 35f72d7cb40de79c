/*
 * Holds a grid of strings in memory, addressed by column and then row, and carries it to and from
 * a CSV file without a header. The grid may be ragged: each row is only as long as its highest
 * written column.
 */
using CsvHelper;

namespace Sudoku;

/// <summary>Rows of texts that are kept as a CSV file in the data folder.</summary>
public sealed class Sheet
{
    readonly List<List<string>> rows = [];

    public int RowCount => rows.Count;

    /// <summary>A cell that was never set is empty.</summary>
    public string this[int column, int row]
    {
        // Negative positions also read as empty here, where setting one throws.
        get => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column) ?? "";
        set
        {
            while (rows.Count <= row)
                rows.Add([]);
            // In a new sheet, setting column 2 of row 1 leaves row 0 without cells and gives row 1
            // three.
            while (rows[row].Count <= column)
                rows[row].Add("");
            rows[row][column] = value;
        }
    }

    public static Sheet Load(string name)
    {
        var sheet = new Sheet();
        using var reader = CsvReader.FromFile(PathOf(name), new() { HasHeader = false });
        while (reader.Read())
            sheet.rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        return sheet;
    }

    public void Save(string name)
    {
        var text = new StringWriter();
        // Disposed before the text is taken, so that no buffered record is missed.
        using (var writer = CsvWriter.Create(text))
            rows.ForEach(row => writer.WriteRecord([.. row]));
        AtomicFile.Write(PathOf(name), text.ToString());
    }

    static string PathOf(string name) => Path.Combine(App.Current.DataFolder, name);
}
