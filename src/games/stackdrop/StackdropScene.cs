/*
 * Puts the whole scene together in one call: sounds, background and solver settings, then the
 * panels, then the world of managers, goal, hexagon and camera. The order follows the references,
 * as the new-game dialog is needed by the front page, both by the pause and the result, and the
 * pause by the play overlay. One ColorData and one hexagon are shared by the parts that use them,
 * and LevelHolder receives the pieces a round needs.
 */
namespace Stackdrop;

/// <summary>Hexagon stack: tap the pieces of the tower away and bring the hexagon down to rest on the goal.</summary>
public static class StackdropScene
{
    /// <summary>Where the lowest floor stands. The fall-out line lies well below it, out of sight.</summary>
    const float GROUND_LINE = -7;
    const float GOAL_HEIGHT = 0.55f;
    /// <summary>Keeps the hexagon from rolling far once it tips over an edge.</summary>
    const float HEXAGON_ANGULAR_DRAG = 2.5f;
    /// <summary>
    /// Half the screen's width in world units, given to the hexagon as its limit in x.
    /// </summary>
    const float PLAY_HALF_WIDTH = Screen.WIDTH / 2 / Sprite.ART_UNITS_PER_WORLD_UNIT;

    /// <summary>Enough for a tower of 29 rows to stand until it is touched.</summary>
    static readonly (int Velocity, int Position) SOLVER_ITERATIONS = (60, 20);

    public static void Build(Scene scene)
    {
        AudioManager.Instance.AddForScene(scene, Sounds.All());
        Theme.Background(scene, Palette.Violet);
        scene.Physics.Iterations = SOLVER_ITERATIONS;

        var colors = new ColorData { block = PieceArt.Blocks, glow = PieceArt.Glows };
        var levelTest = LevelTest.Build(onJumped: () => { });
        var newGame = NewGamePanel.Build();
        var home = HomePanel.Build(newGame);
        var pause = PausePanel.Build(newGame, home, levelTest);
        var result = ResultPanel.Build(newGame, home);
        var hud = InGameUI.Build(pause.OnOpen, colors);
        // Only the front page is marked as shown, so the scene opens there; the overlay stays
        // hidden until its Show is called.
        scene.Ui.With(hud, home.Shown(), pause, result, newGame);

        var hexagon = BuildHexagon();
        // The camera becomes a child of the rig, so the rig's movement carries it along, while the
        // shake is given the camera itself.
        var rig = new Node("Camera rig").And(new CameraMotion { followObject = hexagon, minY = 0 }).And(new CameraShakeEffect { camera = scene.Camera });
        scene.Camera.Node.SetParent(rig);

        // The grayscale effect and the round end made here are also attached to the holder's node
        // below. Both places must use the same instances.
        var holder = new LevelHolder
        {
            groundLine = GROUND_LINE,
            floorTemplate = () => new Floor { colorData = colors },
            hexagon = hexagon,
            inGameUI = hud,
            resultPanel = result,
            grayscaleEffect = new GrayscaleEffect { postProcessingVolume = scene.Camera },
            colorData = colors,
            roundEnd = new RoundEnd(),
        };

        // A manager that is looked up before it wakes is never initialised, so the managers come first.
        scene.World.With(
            new FloorMaskGenerator { shapeMasks = [.. ShapeCatalog.BaseShapes], fullShapeMasks = ShippedMasks() },
            new ShapeManager { shapes = [.. Enumerable.Range(0, ShapeCatalog.BaseShapes.Count).Select(k => (Func<Shape>)(() => Shape.Build(k)))] },
            new EffectManager { effectsTemplate = EffectArt.Templates },
            new StarManager { collector = hud.starCollector, starTemplate = Star.Build },
            new LevelManager { levelDataList = LevelDataList.Shipped() },
            holder.And(holder.grayscaleEffect).And(holder.roundEnd),
            BuildGoal(),
            hexagon.Hidden(),
            rig);
    }

    /// <summary>
    /// An unreadable mask file stops the start with its path in the message, instead of passing a
    /// null list on to the generator.
    /// </summary>
    static List<Shape.Mask> ShippedMasks() =>
        ShapeCatalog.Read(Resources.Text(ShapeCatalog.FULL_MASKS_PATH)) ?? throw new StartupException($"Resources/{ShapeCatalog.FULL_MASKS_PATH} can't be read.");

    static Node BuildGoal()
    {
        // Collider and sprite share this size. The node sits half its height below the ground
        // line, at -7.275, which puts its top exactly at -7.
        var width = LevelData.FLOOR_WIDTH * PieceArt.CELL;
        return new Node("Goal").Tagged("Goal").And(new Body(BodyKind.Static)).And(new BoxCollider(width, GOAL_HEIGHT) { Friction = 0.8f })
            .And(new SpriteRenderer(PieceArt.Goal(width, GOAL_HEIGHT)) { Order = Layers.GOAL }).At(0, GROUND_LINE - GOAL_HEIGHT / 2);
    }

    static Hexagon BuildHexagon()
    {
        // Clear at first, so the ring is unseen until something colours it.
        var ring = new SpriteRenderer(PieceArt.HexagonRing) { Order = Layers.EFFECTS, Color = Color.Clear };
        var expand = new ExpandEffect { color = Palette.Gold, strength = 2.2f, duration = 0.45f };
        // Six corners at 0, 60 and so on to 300 degrees; the collider uses this outline, not the
        // sprite, so the two have to be kept alike.
        var outline = Enumerable.Range(0, 6).Select(i => Vector2.FromAngle(60f * i) * PieceArt.HEXAGON_BODY_RADIUS).ToArray();
        var hexagon = new Hexagon { body = new Body { AngularDrag = HEXAGON_ANGULAR_DRAG }, limitXRange = PLAY_HALF_WIDTH, expandEffect = expand };
        return hexagon.Named("Hexagon").And(new SpriteRenderer(PieceArt.Hexagon) { Order = Layers.HEXAGON }).And(hexagon.body)
            .And(new PolygonCollider(outline) { Friction = 0.8f }).With(ring.And(expand));
    }
}
