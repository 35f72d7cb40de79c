namespace TileMatch;

/// <summary>One pick, kept so that it can be undone. Every command is made from its tile alone, so every one is a move.</summary>
public sealed class Command(Tile tile)
{
    public enum Type { Move, Shuffle }

    public Tile Tile { get; } = tile;

    public Type CommandType { get; } = Type.Move;
}

/// <summary>What answers a pick and its undo: the board and the bar.</summary>
public interface ICommandable
{
    void Excute(Command command);

    void Undo(Command command);
}
