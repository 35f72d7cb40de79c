using System.Runtime.ExceptionServices;

namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The program's log, kept as <c>log.txt</c> in the data folder. Safe on any thread.</summary>
public static class Log
{
    const int MAX_BYTES = 512 * 1024;

    static readonly HashSet<string> reported = [];
    static BoundedFile? file;

    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised for every exception that a handler let escape, also for one that was logged before.</summary>
    public static event Action<Exception>? Failed;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Reports an escaped exception. One that comes back every frame is written once.</summary>
    public static void Unhandled(Exception exception)
    {
        // A missing asset is no fault of one handler: it ends the program.
        if (exception is StartupException)
            ExceptionDispatchInfo.Throw(exception);

        Failed?.Invoke(exception);
        lock (reported)
        {
            if (!reported.Add($"{exception.GetType()}{exception.StackTrace}"))
                return;
        }

        Error($"Unhandled {exception}");
        Console.Error.WriteLine($"Unhandled {exception.GetType().Name}: {exception.Message}");
    }

    /// <summary>Runs a handler so that its failure does not end the frame.</summary>
    internal static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Unhandled(exception);
        }
    }

    internal static void Open(string folder) => file = new(Path.Combine(folder, "log.txt"), MAX_BYTES);

    internal static void Close()
    {
        file = null;
        lock (reported)
            reported.Clear();
    }

    static void Write(LogLevel level, string line)
    {
        file?.AppendLine(level == LogLevel.Info || line.StartsWith("Unhandled", StringComparison.Ordinal) ? line : $"{level}: {line}");
        Written?.Invoke(level, line);
    }
}
