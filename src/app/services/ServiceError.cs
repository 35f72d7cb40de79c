namespace BaseSource;

/// <summary>Why an outside service could not do what it was asked.</summary>
public sealed record ServiceError(string Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
