/// <summary>
/// One layer of water in a tube: a four-point outline in the tube's water frame, which turns with the glass; 0 bottom-left,
/// 1 top-left, 2 top-right, 3 bottom-right. The tube's mask cuts it to the glass, so the outline may reach past the walls
/// and the bottom. A pour tilts, drains and fills it by moving its points, a fixed step per frame of game time.
/// </summary>
public class WaterElement : Component
{
    /// <summary>Where the glass's bottom lies in the water frame; a fill never starts below it.</summary>
    public const float FILL_FLOOR = -1.5f;

    /// <summary>How far a layer reaches under the one below it, so that no line shows between two of one colour.</summary>
    const float SEAM_OVERLAP = 0.02f;

    public FilledOutline ssr = null!;
    public float topPos;
    public float botPos;

    /// <summary>A fill or a drain of this layer is under way.</summary>
    public bool isWaiting;

    public Vector2[] spline = new Vector2[4];

    // The state of the layer's own fill.
    public Tube? tube;
    public Color color;
    public float pourSpeed;
    public float yTemp;

    /// <summary>The object that draws the layer.</summary>
    public Node ssc => ssr.Node;

    public IReadOnlyList<Vector2> Spline => spline;

    public Color Color
    {
        get => ssr.Color;
        set => ssr.Color = value;
    }

    static float xAsis => Controller.Instance.xAsis;

    public static WaterElement Build(int index) => Build<WaterElement>(index);

    public static T Build<T>(int index)
        where T : WaterElement, new()
    {
        var outline = new FilledOutline { Order = Tube.WATER_ORDER };
        var layer = new T
        {
            ssr = outline,
            botPos = index == 0 ? FILL_FLOOR - TubeSkin.UNIT_HEIGHT : FILL_FLOOR + index * TubeSkin.UNIT_HEIGHT - SEAM_OVERLAP,
            topPos = FILL_FLOOR + (index + 1) * TubeSkin.UNIT_HEIGHT,
        };
        outline.Node.Name = $"Layer {index}";
        outline.Node.Add(layer);
        return layer;
    }

    protected override void Start() => ssr.Enabled = true;

    protected override void LateUpdate() => ssr.Points = spline;

    /// <summary>The resting shape: a level band from <see cref="botPos"/> to <see cref="topPos"/>.</summary>
    public void SetWaterElement()
    {
        SetPosition(2, new(xAsis, topPos));
        SetPosition(3, new(xAsis, botPos));
        SetPosition(0, new(-xAsis, botPos));
        SetPosition(1, new(-xAsis, topPos));
    }

    public Vector2 GetPosition(int point) => spline[point];

    public void SetPosition(int point, Vector2 value)
    {
        spline[point] = value;
    }

    /// <summary>Raises or lowers one point, keeping its x.</summary>
    public void MoveY(int point, float by) => SetPosition(point, spline[point] + new Vector2(0, by));

    // The surface steps of a pour. Each puts the points it touches at the water's edge, left or right, and moves them up or down.
    public void ChangeSplineBot(float v)
    {
        SetRight(2, v);
        SetLeft(1, -v);
        SetLeft(0, -v);
    }

    public void ChangeSplinePos(float v)
    {
        SetRight(3, v);
        SetRight(2, v);
        SetLeft(1, -v);
        SetLeft(0, -v);
    }

    public void ChangeSplineBotLeft(float v)
    {
        SetLeft(1, v);
        SetRight(2, -v);
        SetRight(3, -v);
    }

    public void ChangeSplinePosLeft(float v)
    {
        SetLeft(0, v);
        SetLeft(1, v);
        SetRight(2, -v);
        SetRight(3, -v);
    }

    /// <summary>Fills the layer from its bottom in a routine of its own; <see cref="DoPoured"/> is the same without setting the flag.</summary>
    public void Poured(Color color, Tube tube)
    {
        isWaiting = true;
        Run(DoPoured(color, tube));
    }

    /// <summary>
    /// The layer rises from its bottom to its top at the rate of the pours running into the tube when it starts; that rate
    /// holds to the end. A layer that starts when no pour runs any more rises at the rate of one, so that it always ends.
    /// </summary>
    public IEnumerable<Wait> DoPoured(Color color, Tube tube)
    {
        (this.color, this.tube) = (color, tube);
        pourSpeed = Controller.Instance.pourSpeed * tube.numberOfPouringTube;
        if (pourSpeed <= 0)
            pourSpeed = Controller.Instance.pourSpeed;
        yTemp = pourSpeed + MathF.Max(botPos, FILL_FLOOR);
        tube.FollowWaterPoured();
        SetPosition(1, new(-xAsis, yTemp));
        SetPosition(2, new(xAsis, yTemp));
        SetPosition(0, new(-xAsis, botPos));
        SetPosition(3, new(xAsis, botPos));
        Color = color;
        while (topPos > yTemp + pourSpeed)
        {
            tube.SetWaterWavePos(yTemp - 0.05f);
            SetPosition(1, new(-xAsis, yTemp));
            SetPosition(2, new(xAsis, yTemp));
            yTemp += pourSpeed;
            yield return Tube.GameFrame;
        }

        tube.SetWaterWavePos(topPos - 0.05f);
        SetPosition(1, new(-xAsis, topPos));
        SetPosition(2, new(xAsis, topPos));
        isWaiting = false;
    }

    /// <summary>The layer drains from its top to its bottom on its own, and is then empty.</summary>
    public IEnumerable<Wait> Pouring()
    {
        isWaiting = true;
        var speed = Controller.Instance.pourSpeed;
        for (yTemp = topPos - speed; botPos < yTemp + speed; yTemp -= speed)
        {
            SetPosition(1, new(-xAsis, yTemp));
            SetPosition(2, new(xAsis, yTemp));
            yield return Tube.GameFrame;
        }

        SetPosition(1, new(-xAsis, botPos));
        SetPosition(2, new(xAsis, botPos));
        Color = Controller.Instance.emptyColor;
        isWaiting = false;
    }

    void SetLeft(int point, float by) => SetPosition(point, new(-xAsis, spline[point].Y + by));

    void SetRight(int point, float by) => SetPosition(point, new(xAsis, spline[point].Y + by));
}
