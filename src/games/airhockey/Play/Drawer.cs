using Korvane.System.General;

namespace AirHockey;

/// <summary>For developers: the puck's predicted path, and the line from each bot mallet to where it heads.</summary>
public sealed class Drawer : Singleton<Drawer>
{
    public bool enable;

    /// <summary>[0] for the bottom mallet, [1] for the top one.</summary>
    public required LineRenderer[] botLine;
    public required LineRenderer predictLine;

    public void DrawLine(LineRenderer line, IReadOnlyList<Vector2> points)
    {
        if (enable)
            line.Points = points;
    }

    public void DrawBotLine(int index, Vector2 start, Vector2 end) => DrawLine(botLine[index], [start, end]);

    public void DrawPredictLine(IReadOnlyList<Vector2> points) => DrawLine(predictLine, points);
}
