namespace Engine;

/// <summary>A reason why the program cannot run, worded as one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);
