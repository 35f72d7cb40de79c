/*
 * Derives the goal lines, middle line, corners, edges and both mallets' areas from the corners of
 * one panel. LayOut runs on the first Initialize only, so later changes to the panel or the
 * offsets move nothing. The layout has to come first: a mallet takes its start from RestrictArea
 * and YGoalLine, and the puck is set from the middle line.
 */
using Korvane.Common;

namespace AirHockey;

/// <summary>Lays the table out from the rectangle that outlines it, once, and sets mallets and puck for each match.</summary>
public sealed class BoardController : Component
{
    /// <summary>How far a side's edge reaches past the middle line.</summary>
    const float EDGE_OVERLAP = 0.28f;

    public required Node panel;
    public required Node middleLine;
    public required Node topGoal;
    public required Node bottomGoal;
    public List<Node> topCorners = [];
    public List<Node> bottomCorners = [];
    public List<Node> edges = [];
    public float cornerOffset;
    /// <summary>
    /// Measured inward from the panel's top and bottom: with a panel from -7 to 7, an offset of 1
    /// puts the goal lines at 6 and -6.
    /// </summary>
    public float goalLineOffset;
    public Vector2 playerAreaOffset;
    public required Ball ball;
    public required Player topPlayer;
    public required Player bottomPlayer;

    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    Vector2[] corners = [];
    bool init;

    public float YTopGoalLine { get; private set; }

    public float YBottomGoalLine { get; private set; }

    public float YMiddleLine { get; private set; }

    public void Initialize()
    {
        if (!init)
            LayOut();

        topPlayer.Initialize();
        bottomPlayer.Initialize();
        ball.Initilize(middleLine.Position.X, middleLine.Position.Y);
    }

    void LayOut()
    {
        init = true;
        corners = UIToolkits.CornersOfRect(panel);
        var (bottomLeft, topLeft) = (corners[0], corners[1]);

        (YTopGoalLine, YBottomGoalLine) = (topLeft.Y - goalLineOffset, bottomLeft.Y + goalLineOffset);
        topGoal.Position = new(0, YTopGoalLine);
        bottomGoal.Position = new(0, YBottomGoalLine);
        YMiddleLine = (YTopGoalLine + YBottomGoalLine) / 2;
        middleLine.Position = new(0, YMiddleLine);

        topCorners.ForEach(corner => corner.Position = corner.Position with { Y = topLeft.Y + cornerOffset });
        bottomCorners.ForEach(corner => corner.Position = corner.Position with { Y = bottomLeft.Y - cornerOffset });
        StretchEdges();

        // With goal lines at 6 and -6 and a Y offset of 1, the top band runs from 1 to 5 around 3.
        // An offset above a quarter of the distance between the lines would put yMin over yMax,
        // and Math.Clamp throws on that.
        topPlayer.RestrictArea = new()
        {
            centerPosition = new(0, (YTopGoalLine + YMiddleLine) / 2),
            xMin = -playerAreaOffset.X,
            xMax = playerAreaOffset.X,
            yMin = YMiddleLine + playerAreaOffset.Y,
            yMax = YTopGoalLine - playerAreaOffset.Y,
        };
        bottomPlayer.RestrictArea = new()
        {
            centerPosition = new(0, (YBottomGoalLine + YMiddleLine) / 2),
            xMin = -playerAreaOffset.X,
            xMax = playerAreaOffset.X,
            yMin = YBottomGoalLine + playerAreaOffset.Y,
            yMax = YMiddleLine - playerAreaOffset.Y,
        };
        (topPlayer.YGoalLine, bottomPlayer.YGoalLine) = (YTopGoalLine, YBottomGoalLine);
    }

    /// <summary>Each edge is drawn like the first, from its own place to a little past the middle line.</summary>
    void StretchEdges()
    {
        if (edges.Count == 0)
            return;

        var halfHeight = edges[0].FindAll<SpriteRenderer>()[0].Size.Y / 2;
        // Only the first edge is measured, so the others fit only if they share its height and
        // distance from the middle. At Y 5 with the middle at 0, the length is 5.28.
        var length = MathF.Abs(YMiddleLine - edges[0].Position.Y) + EDGE_OVERLAP;
        foreach (var edge in edges)
            edge.Scale = edge.Scale with { Y = edge.Scale.Y * length / (2 * halfHeight) };
    }
}
