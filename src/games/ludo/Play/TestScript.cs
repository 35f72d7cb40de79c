namespace Ludo;

/// <summary>A place to try things out; it does nothing.</summary>
public sealed class TestScript : Component
{
    public void Something() { }
}
