using Korvane.System.General;

namespace AirHockey;

/// <summary>
/// Where the puck will be over the next steps: it replays the puck in a second physics world that holds only a double of it and
/// copies of the table's fixed walls. The moving mallets are no part of the prediction.
/// </summary>
public sealed class Predictor : Singleton<Predictor>
{
    public int simulationSteps = 50;

    /// <summary>Seconds between predictions; in between, the bot reads the last one.</summary>
    public float predictGapDuration = 1 / 30f;

    public required Ball ball;
    /// <summary>A double of the puck: the same body and collider, and nothing that draws or sounds.</summary>
    public required Body ghostBall;

    /// <summary>Templates of the fixed colliders to copy into the hidden world.</summary>
    public IReadOnlyList<Func<Node>> objects = [];

    public Node simulationScene = null!;
    public PhysicsWorld physicsScene2D = null!;
    public float timer;
    public bool init;
    public List<Vector2> predictPositions = [];

    public IReadOnlyList<Vector2> PredictedBallPositions => predictPositions;

    public int SimulationSteps => simulationSteps;

    public Ball Ball => ball;

    public void Initialize()
    {
        if (init)
            return;
        init = true;

        physicsScene2D = new() { Gravity = Vector2.Zero };
        simulationScene = new Node("Simulation").In(this);
        foreach (var template in objects)
            Hide(template()).In(simulationScene);
        Hide(ghostBall.Node).Hidden().In(simulationScene);
        predictPositions.Add(Vector2.Zero);
    }

    public void PredictBallPosition()
    {
        var ghost = ghostBall;
        ghostBall.Node.SetActive(true);
        ghostBall.Node.Position = ball.Node.Position;
        ghost.Velocity = ball.body.Velocity;

        predictPositions.Clear();
        predictPositions.Add(ghostBall.Node.Position);
        for (var step = 0; step < simulationSteps; step++)
        {
            physicsScene2D.Step();
            var speed = ghost.Velocity.Length();
            if (speed > ball.maxForceStrength)
                ghost.Velocity *= ball.maxForceStrength / speed;
            predictPositions.Add(ghostBall.Node.Position);
        }

        Drawer.Instance.DrawLine(Drawer.Instance.predictLine, predictPositions);
        ghostBall.Node.SetActive(false);
    }

    protected override void OnInitialization() => Initialize();

    protected override void Update()
    {
        if (Clock.Scale == 0)
            return;

        timer += Clock.Delta;
        if (timer >= predictGapDuration)
        {
            timer -= predictGapDuration;
            PredictBallPosition();
        }
    }

    /// <summary>Puts the copy's bodies in the hidden world and switches off what would draw it, breadth first, before it joins the scene.</summary>
    Node Hide(Node copy)
    {
        for (var queue = new Queue<Node>([copy]); queue.TryDequeue(out var node);)
        {
            node.Get<Body>()?.World = physicsScene2D;
            foreach (var graphic in node.FindAll<Graphic>(includeInactive: true).Where(graphic => graphic.Node == node))
                graphic.Enabled = false;
            foreach (var child in node.Children)
                queue.Enqueue(child);
        }

        return copy;
    }
}
