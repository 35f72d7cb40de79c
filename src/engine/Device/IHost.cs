namespace Engine;

/// <summary>What the engine needs from the machine it runs on: a desktop window, or nothing at all.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    /// <summary>The user's language as a two-letter ISO 639 code.</summary>
    string SystemLanguage { get; }

    bool IsOnline { get; }

    /// <summary>Whether frames stand still while a worker works. Work with a deadline must then count steps, not real time.</summary>
    bool WaitsForWorkers => false;

    /// <summary>Hands a checked link to the program that opens such links.</summary>
    void Open(Uri link);

    /// <summary>Whether work on another thread is over. A host on a virtual clock waits for it, to keep runs repeatable.</summary>
    bool HasFinished(Task work);
}
