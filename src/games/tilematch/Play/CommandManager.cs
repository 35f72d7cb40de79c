using Korvane.System.General;

namespace TileMatch;

/// <summary>The picks of the level in play, oldest first, and the two events through which the board and the bar hear of them.</summary>
public sealed class CommandManager : Singleton<CommandManager>
{
    readonly List<Command> commands = [];

    public static event Action<Command>? OnExcute;
    public static event Action<Command>? OnUndo;

    /// <summary>Also the picks whose tiles have left in a run.</summary>
    public int CommandCount => commands.Count;

    /// <summary>A tile that left in a run cannot come back, so such picks at the end are forgotten first.</summary>
    public bool AbleToUndo
    {
        get
        {
            while (commands.Count > 0 && commands[^1].Tile.BeingRemoved)
                commands.RemoveAt(commands.Count - 1);
            return commands.Count > 0;
        }
    }

    public void Excute(Command command)
    {
        commands.Add(command);
        OnExcute?.Invoke(command);
    }

    public void Undo()
    {
        if (commands.Count == 0 || !AbleToUndo)
            return;
        var last = commands[^1];
        OnUndo?.Invoke(last);
        commands.Remove(last);
    }

    /// <summary>At every build, so that the commands always belong to the level in play.</summary>
    public void Clear() => commands.Clear();

    /// <summary>Listeners left from an earlier visit of the scene are dropped.</summary>
    protected override void OnInitialization() => (OnExcute, OnUndo) = (null, null);

    protected override void OnExtinction() => (OnExcute, OnUndo) = (null, null);
}
