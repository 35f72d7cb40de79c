using Korvane.System.General;

namespace AirHockey;

/// <summary>
/// The top mallet against a person. It does not search: every physics step it looks along the puck's predicted path for the point
/// that it can reach in time and that scores best, falls back to an arc in front of its goal, and drives through the puck when the
/// puck is still, slow and near, or coming straight at it.
/// </summary>
public sealed class BotPlayer : IBotPlayer, IPlayer
{
    /// <summary>The bot's look-ahead in steps; it reads the predicted points from 1 to one less than this.</summary>
    public const int inCalculateSimulationSteps = 50;

    const int CONCEDED_PAUSE_MS = 500;
    const float RANDOM_OFFSET = 0.1f;

    /// <summary>How near a predicted point the mallet must come to count as there.</summary>
    const float REACHED = 1;

    const float KICK_REACH = 5;
    const float SLOW_PUCK = 2;
    const float AT_REST = 1e-10f;

    public Vector2 randomOffset;
    public bool standing;
    public float shootAccuracy;

    /// <summary>The mallet's steering gain and the kick's cone, by difficulty.</summary>
    static readonly Dictionary<GameDifficulty, (float Sensitive, float ShootAccuracy)> DIFFICULTIES = new()
    {
        [GameDifficulty.Easy] = (0.5f, 0.5f),
        [GameDifficulty.Medium] = (0.65f, 0.75f),
        [GameDifficulty.Hard] = (0.9f, 0.85f),
    };

    public Player Player { get; private set; } = null!;

    /// <summary>+1 for a bottom mallet, -1 for a top one.</summary>
    float Side => (int)Player.side;

    static Predictor Predictor => Predictor.Instance;

    static Ball Ball => LevelHolder.Instance.Ball;

    public Vector2 TargetPosition
    {
        get
        {
            if (standing)
                return Player.Node.Position;

            var target = BestPositionToMove() + randomOffset;
            Drawer.Instance.DrawBotLine(Player.Index, Player.Node.Position, target);
            return target;
        }
    }

    public void OnInitialization(Player player)
    {
        Player = player;
        RandomizeOffset();
        SetDifficulty();
        WaitForBallToMove();
    }

    public void OnExtinction() { }

    public void OnCollideWithBall() => randomOffset = Vector2.Zero;

    public void OnGoal() => WaitForAWhile(CONCEDED_PAUSE_MS);

    public void OnChangedGameSetting() => SetDifficulty();

    public void SetDifficulty()
    {
        if (DIFFICULTIES.TryGetValue(LevelHolder.Instance.GameDifficulty, out var settings))
            (Player.Sensitive, shootAccuracy) = settings;
    }

    public void RandomizeOffset() => randomOffset = Chance.InsideUnitCircle * RANDOM_OFFSET;

    /// <summary>Holds its place until the person serves.</summary>
    public void WaitForBallToMove()
    {
        standing = true;
        Player.When(() => !LevelHolder.Exists || LevelHolder.Instance.Ball.body.Velocity.LengthSquared() >= AT_REST, () => standing = false);
    }

    public void WaitForAWhile(int miliSecs)
    {
        standing = true;
        Player.AfterSeconds(miliSecs / 1000f, () => standing = false);
    }

    public Vector2 BestPositionToMove()
    {
        var path = Predictor.PredictedBallPositions;
        List<KeyPosition> keyPositions = [];
        var result = DefensivePosition(path[0]);
        for (var i = 1; i < Math.Min(inCalculateSimulationSteps, path.Count); i++)
        {
            if (!Player.IsInRestrictArea(path[i]))
                continue;

            var steps = PredictStepsToMoveToPosition(path[i]);
            if ((long)steps - i <= 1)
                keyPositions.Add(new() { Position = path[i], DeltaStep = steps - i, BallDirection = path[i] - path[i - 1] });
        }

        if (keyPositions.Count > 0)
        {
            var best = HeuristiclySelectBestPosition(keyPositions, out var evaluate);
            if (evaluate < 0)
                return DefensivePosition(path[0]);
            result = best;
        }

        if (path.Count > 0 && Player.IsInRestrictArea(path[0]) && IsSatisfiedConditionToKickBall())
            result = 2 * Ball.Node.Position - Player.Node.Position + Chance.InsideUnitCircle;
        return result;
    }

    /// <summary>The steps that the bot's own steering takes to come within reach of the target; no clamp to the area is simulated.</summary>
    public int PredictStepsToMoveToPosition(Vector2 target)
    {
        var (position, velocity, gain) = (Player.Node.Position, Player.velocity, Player.Sensitive * Clock.STEP);
        for (var step = 1; step <= inCalculateSimulationSteps; step++)
        {
            velocity = 0.8f * velocity + gain * (target - position);
            position += velocity;
            if (Vector2.Distance(position, target) <= REACHED)
                return step;
        }

        return int.MaxValue;
    }

    public Vector2 HeuristiclySelectBestPosition(List<KeyPosition> keyPositions, out float evaluate)
    {
        var best = keyPositions[0].Position;
        evaluate = float.NegativeInfinity;
        foreach (var keyPosition in keyPositions)
        {
            var score = EvaluatePosition(keyPosition);
            if (score > evaluate)
                (best, evaluate) = (keyPosition.Position, score);
        }

        return best;
    }

    /// <summary>
    /// The puck's speed toward the bot's own goal counts most; then a point reached just in time beats one reached early, and a
    /// point far from the bot's own goal line loses a little.
    /// </summary>
    public float EvaluatePosition(KeyPosition keyPosition) => keyPosition.BallDirection == Vector2.Zero
        ? 0
        : -keyPosition.BallDirection.Y * Side + 0.01f * keyPosition.DeltaStep + 0.1f + 0.01f * Side * (Player.YGoalLine - keyPosition.Position.Y);

    /// <summary>A point on the arc of radius √6 around a centre 4 units from the area's middle toward the goal, on the side facing play.</summary>
    public Vector2 DefensivePosition(Vector2 ballPosition)
    {
        var (centre, x) = (Player.RestrictArea.centerPosition, ballPosition.X / 2);
        return new(x, centre.Y - 4 * Side + Side * MathF.Sqrt(MathF.Max(0, 6 - x * x)));
    }

    public bool IsSatisfiedConditionToKickBall()
    {
        var (velocity, toMallet) = (Ball.body.Velocity, Player.Node.Position - Ball.Node.Position);
        if (velocity.LengthSquared() < AT_REST)
            return true;
        if (toMallet.Length() >= KICK_REACH || velocity.Y * Side > 0)
            return false;
        if (velocity.Length() < SLOW_PUCK)
            return true;
        return FastMath.CosineSimilarity(velocity, toMallet) > shootAccuracy;
    }

    /// <summary>A point of the puck's path that the bot can reach in time.</summary>
    public sealed record KeyPosition
    {
        public Vector2 Position;

        /// <summary>The steps the mallet needs to reach it, less the steps the puck needs.</summary>
        public int DeltaStep;

        /// <summary>The puck's move in the step that ends at <see cref="Position"/>.</summary>
        public Vector2 BallDirection;
    }
}
