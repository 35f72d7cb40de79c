namespace Engine;

/// <summary>A file of lines that starts over when it is full, keeping one older file beside it. Safe on any thread.</summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    readonly Lock gate = new();

    /// <summary>A line that the disk refuses is dropped: a record is never worth stopping the game for.</summary>
    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (AtomicFile.IsRefusal(exception))
            {
            }
        }
    }
}
