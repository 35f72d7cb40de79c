namespace AirHockey;

/// <summary>Air hockey: a puck, two mallets and a goal at each end, against the bot or a second person, to five goals.</summary>
public static class AirHockeyScene
{
    public static readonly Rink RINK = new(HalfWidth: 4.95f, HalfHeight: 8.9f, CornerRadius: 1.3f, GoalHalfWidth: 1.75f);

    public const float PUCK_RADIUS = 0.38f;
    public const float MALLET_RADIUS = 0.62f;

    /// <summary>World units a second.</summary>
    const float MAX_PUCK_SPEED = 26;
    const float PUCK_DRAG = 0.15f;
    const float WALL_BOUNCE = 0.9f;
    const float MALLET_BOUNCE = 0.8f;
    const float SLIDE = 0.02f;

    /// <summary>Thick, so that a puck pressed into a wall is pushed back out on the table's side.</summary>
    const float WALL_THICKNESS = 1.5f;
    public const float POCKET_DEPTH = 1.2f;

    /// <summary>The line that bounds a mallet, short of the end, so that the mallet stops less than a puck's width from the end wall.</summary>
    const float GOAL_LINE_OFFSET = 0.85f;

    /// <summary>
    /// Each mallet can touch a puck that lies against any wall or on the middle line, and presses one against a side wall by a
    /// little at most, so that it slips out rather than being crushed.
    /// </summary>
    static readonly Vector2 PLAYER_AREA_OFFSET = new(RINK.HalfWidth - MALLET_RADIUS - 2 * PUCK_RADIUS + 0.15f, 0.5f);

    /// <summary>Where each side's goals are painted on the table, beside the pause.</summary>
    static readonly Vector2 SCORE_PLACE = new(3.9f, 1.45f);

    public static void Build(Scene scene)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Violet);
        scene.Physics.Gravity = Vector2.Zero;

        var ball = BuildPuck();
        var (top, bottom) = (BuildMallet(Player.LocateSide.Top, TableArt.TopColor), BuildMallet(Player.LocateSide.Bottom, TableArt.BottomColor));
        var board = BuildBoard(ball, top, bottom, out var walls);

        DifficultyPanel? difficulty = null;
        var home = HomePanel.Build(() => difficulty!.OnOpen());
        difficulty = DifficultyPanel.Build(home);
        var pause = PausePanel.Build(home);
        var result = ResultPanel.Build(home);
        var hud = new Hud(pause.OnOpen);
        scene.Ui.With(hud, home.Shown(), difficulty, pause, result);

        var (topScore, bottomScore) = (ScoreText(TableArt.TopColor, 1), ScoreText(TableArt.BottomColor, -1));
        Node[] debugLines = [.. Enumerable.Range(0, 3).Select(_ => new Node("Debug line"))];
        var drawer = new Drawer
        {
            enable = DevelopementManager.Instance.IsDeveloper,
            botLine = [new() { Color = TableArt.BottomColor, Order = Layers.DEBUG }, new() { Color = TableArt.TopColor, Order = Layers.DEBUG }],
            predictLine = new() { Color = TableArt.PuckColor.WithAlpha(0.6f), Order = Layers.DEBUG },
        };

        // The controls come first, so that the fingers reach the mallets before those move.
        scene.World.With(
            new PlayerControls { _camera = scene.Camera, keyboardMallet = top },
            new EffectManager { effectTemplate = Spark },
            new CameraEffect { _camera = scene.Camera },
            new ScoreManager { topPlayerScoreText = topScore, bottomPlayerScoreText = bottomScore }.With(topScore, bottomScore),
            drawer.With(debugLines[0].And(drawer.botLine[0]), debugLines[1].And(drawer.botLine[1]), debugLines[2].And(drawer.predictLine)),
            board,
            walls[0],
            walls[1],
            ball,
            top.Node.Hidden(),
            bottom.Node.Hidden(),
            new Predictor { ball = ball, ghostBall = BuildGhost(), objects = [() => Walls(Player.LocateSide.Top, []), () => Walls(Player.LocateSide.Bottom, [])] },
            new LevelHolder { ball = ball, topPlayer = top, bottomPlayer = bottom, boardController = board, resultPanel = result, hud = hud },
            new GameManager());
        ball.Node.Hidden();
    }

    /// <summary>A side's goals, painted on the table under the mallets and the puck.</summary>
    static Label ScoreText(Color color, int ySign) =>
        new Label("0") { FontSize = 1.2f, Color = color, Order = Layers.LINES }.Sized(1.6f, 1.4f)
            .At(SCORE_PLACE.X, ySign * SCORE_PLACE.Y);

    static BoardController BuildBoard(Ball ball, Player top, Player bottom, out Node[] walls)
    {
        var panel = new Node("Table").Sized(2 * RINK.HalfWidth, 2 * RINK.HalfHeight).With(new SpriteRenderer(TableArt.Floor(RINK)) { Order = Layers.FLOOR });
        var middleLine = new Node("Middle line").With(new SpriteRenderer(TableArt.CentreMarks(RINK)) { Order = Layers.LINES });
        List<SpriteRenderer> topNeon = [], bottomNeon = [];
        var topCorners = Corners(1, topNeon, TableArt.TopColor);
        var bottomCorners = Corners(-1, bottomNeon, TableArt.BottomColor);
        List<Node> edges = [.. Edges(1, topNeon, TableArt.TopColor), .. Edges(-1, bottomNeon, TableArt.BottomColor)];
        walls = [Walls(Player.LocateSide.Top, topNeon), Walls(Player.LocateSide.Bottom, bottomNeon)];

        var board = new BoardController
        {
            panel = panel,
            middleLine = middleLine,
            topGoal = BuildGoal(Player.LocateSide.Top),
            bottomGoal = BuildGoal(Player.LocateSide.Bottom),
            topCorners = topCorners,
            bottomCorners = bottomCorners,
            edges = edges,
            goalLineOffset = GOAL_LINE_OFFSET,
            playerAreaOffset = PLAYER_AREA_OFFSET,
            ball = ball,
            topPlayer = top,
            bottomPlayer = bottom,
        };
        return board.With([panel, middleLine, board.topGoal, board.bottomGoal, .. topCorners, .. bottomCorners, .. edges]);
    }

    /// <summary>The two corners of one end, which the board sets on the end's line. Their art is a right-hand top corner, mirrored.</summary>
    static List<Node> Corners(int ySign, List<SpriteRenderer> neon, Color color)
    {
        var (sprite, offset) = (TableArt.Corner(RINK, color), TableArt.CornerOffset(RINK));
        List<Node> corners = [];
        foreach (var xSign in new[] { 1, -1 })
        {
            var renderer = new SpriteRenderer(sprite) { Order = Layers.WALLS };
            neon.Add(renderer);
            var art = new Node("Neon").And(renderer).At(xSign * offset.X, ySign * offset.Y);
            art.Scale = new(xSign, ySign);
            corners.Add(new Node("Corner").With(art));
        }

        return corners;
    }

    /// <summary>The side walls of one half, drawn from the end of the corner toward the middle; the board stretches them to it.</summary>
    static IEnumerable<Node> Edges(int ySign, List<SpriteRenderer> neon, Color color)
    {
        var sprite = TableArt.Edge(color);
        foreach (var xSign in new[] { 1, -1 })
        {
            var renderer = new SpriteRenderer(sprite) { Order = Layers.WALLS };
            neon.Add(renderer);
            // From the end of the corner's arc, fading in under the corner's tail.
            var edge = new Node("Edge").At(xSign * RINK.HalfWidth, ySign * (RINK.HalfHeight - RINK.CornerRadius))
                .With(new Node("Neon").And(renderer).At(0, -sprite.Size.Y / 2));
            edge.Scale = new(1, ySign);
            yield return edge;
        }
    }

    /// <summary>The walls of one half, as thick solid pieces round the surface and behind the goal. Also the predictor's template.</summary>
    static Node Walls(Player.LocateSide side, List<SpriteRenderer> neon)
    {
        var (ySign, color) = side == Player.LocateSide.Top ? (1, TableArt.TopColor) : (-1, TableArt.BottomColor);
        var (outerX, outerY) = (RINK.HalfWidth + WALL_THICKNESS, RINK.HalfHeight + POCKET_DEPTH + WALL_THICKNESS);
        var node = new Node($"{side} walls").Tagged(Wall.TAG).And(new Wall { renderers = neon, color = color }).And(new Body(BodyKind.Static));
        foreach (var xSign in new[] { 1, -1 })
        {
            var outline = RINK.Quarter(xSign, ySign).Concat(
                [new(xSign * outerX, 0), new(xSign * outerX, ySign * outerY), new(xSign * RINK.GoalHalfWidth, ySign * outerY)]);
            node.Add(new PolygonCollider([.. outline]) { Bounciness = WALL_BOUNCE, Friction = SLIDE });
        }

        node.Add(new BoxCollider(2 * RINK.GoalHalfWidth, WALL_THICKNESS)
        {
            Bounciness = WALL_BOUNCE,
            Friction = SLIDE,
            Offset = new(0, ySign * (RINK.HalfHeight + POCKET_DEPTH + WALL_THICKNESS / 2)),
        });
        return node;
    }

    /// <summary>The goal's mouth, which begins a little beyond its line, at the end wall.</summary>
    static Node BuildGoal(Player.LocateSide side)
    {
        var ySign = side == Player.LocateSide.Top ? 1 : -1;
        var mouth = new BoxCollider(2 * RINK.GoalHalfWidth, POCKET_DEPTH) { IsTrigger = true, Offset = new(0, ySign * (GOAL_LINE_OFFSET + POCKET_DEPTH / 2)) };
        return new Node($"{side} goal").And(new Goal { locateSide = side }).And(new Body(BodyKind.Static)).And(mouth);
    }

    static Ball BuildPuck()
    {
        var (body, collider) = PuckBody();
        var sprite = new SpriteRenderer(TableArt.Puck(PUCK_RADIUS)) { Order = Layers.PUCK };
        var trail = new TrailRenderer { Color = TableArt.PuckColor.WithAlpha(0.25f), Width = 1.2f * PUCK_RADIUS, Lifetime = 0.08f, Order = Layers.TRAIL };
        var ball = new Ball { body = body, sprRender = sprite, circleCollider2D = collider, trail = trail, maxForceStrength = MAX_PUCK_SPEED, rink = RINK };
        return ball.Named("Puck").Tagged(Ball.TAG).And(body).And(collider).And(sprite).And(trail);
    }

    /// <summary>The same body as the puck's, with nothing that draws it or plays a sound.</summary>
    static Body BuildGhost()
    {
        var (body, collider) = PuckBody();
        return body.Named("Ghost puck").And(collider);
    }

    static (Body, CircleCollider) PuckBody() => (
        new Body { IsBullet = true, HasFixedRotation = true, Drag = PUCK_DRAG, CanSleep = false, BouncesWhenSlow = true },
        new CircleCollider(PUCK_RADIUS) { Friction = SLIDE });

    static Player BuildMallet(Player.LocateSide side, Color color)
    {
        var body = new Body(BodyKind.Kinematic) { HasFixedRotation = true };
        var sprite = new SpriteRenderer(TableArt.Mallet(MALLET_RADIUS, color)) { Order = Layers.MALLETS };
        var mallet = new Player { side = side, body = body, sprite = sprite, color = color };
        return mallet.Named($"{side} mallet").Tagged(Player.TAG).And(body).And(new CircleCollider(MALLET_RADIUS) { Bounciness = MALLET_BOUNCE, Friction = SLIDE }).And(sprite);
    }

    static OneShotParticleEffect Spark()
    {
        var sparks = new ParticleSystem
        {
            Sprites = [TableArt.Spark],
            Burst = 14,
            Angle = (-70, 70),
            Speed = (3, 9),
            Size = (0.25f, 0.5f),
            EndSize = 0.2f,
            Lifetime = (0.15f, 0.35f),
            Drag = 4,
            FacesVelocity = true,
            IsAdditive = true,
            Order = Layers.SPARKS,
        };
        return new OneShotParticleEffect { effect = sparks }.And(sparks);
    }
}
