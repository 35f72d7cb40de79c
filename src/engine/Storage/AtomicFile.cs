using System.Text;

namespace Engine;

/// <summary>Whole-file writes that leave either the old content or the new, whenever the power goes.</summary>
public static class AtomicFile
{
    /// <summary>Creates or replaces the file, and its folder if need be. With a backup path, the replaced file is kept there.</summary>
    public static void Write(string path, string text, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether the exception is the disk saying no, rather than a fault of the program.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
