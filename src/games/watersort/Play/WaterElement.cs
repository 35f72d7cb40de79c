/// <summary>
/// One layer of water in a tube: a four-point outline in the tube's tilting frame, 0 bottom-left, 1 top-left, 2 top-right,
/// 3 bottom-right. The tube's mask cuts it to the glass, so the outline may reach past the walls and the bottom.
/// </summary>
public sealed class WaterElement : Component
{
    public FilledOutline ssr = null!;
    public float topPos;
    public float botPos;

    /// <summary>A fill or a drain of this layer is under way.</summary>
    public bool isWaiting;

    readonly Vector2[] spline = new Vector2[4];

    public float xAsis = 0.4f;
    public float pourSpeed = 0.07f;

    public IReadOnlyList<Vector2> Spline => spline;

    public Color Color
    {
        get => ssr.Color;
        set => ssr.Color = value;
    }

    public static WaterElement Build(int index, float halfWidth)
    {
        var outline = new FilledOutline { Order = Tube.WATER_ORDER };
        var layer = new WaterElement
        {
            ssr = outline,
            xAsis = halfWidth,
            botPos = index == 0 ? TubeSkin.BOTTOM - 0.5f : TubeSkin.BOTTOM + index * TubeSkin.UNIT_HEIGHT,
            topPos = TubeSkin.BOTTOM + (index + 1) * TubeSkin.UNIT_HEIGHT,
        };
        outline.Node.Name = $"Layer {index}";
        outline.Node.Add(layer);
        layer.SetWaterElement();
        return layer;
    }

    /// <summary>The resting shape: a level band from <see cref="botPos"/> to <see cref="topPos"/>.</summary>
    public void SetWaterElement()
    {
        spline[2] = new(xAsis, topPos);
        spline[3] = new(xAsis, botPos);
        spline[0] = new(-xAsis, botPos);
        spline[1] = new(-xAsis, topPos);
        Show();
    }

    /// <summary>The band between two level surfaces of a tilted tube, given by their heights at the middle and their slope.</summary>
    public void SetLevels(float bottomMiddle, float bottomSlope, float topMiddle, float topSlope)
    {
        spline[0] = new(-xAsis, bottomMiddle - bottomSlope * xAsis);
        spline[1] = new(-xAsis, topMiddle - topSlope * xAsis);
        spline[2] = new(xAsis, topMiddle + topSlope * xAsis);
        spline[3] = new(xAsis, bottomMiddle + bottomSlope * xAsis);
        Show();
    }

    public void Hide() => ssr.Enabled = false;

    // The four steps by which a pour tilts or settles the surfaces, as deltas on the points.
    public void ChangeSplineBot(float v) => Shift(v, left: -1, right: 1, bottomRight: 0);

    public void ChangeSplinePos(float v) => Shift(v, left: -1, right: 1, bottomRight: 1);

    public void ChangeSplineBotLeft(float v) => ShiftLeft(v, bottomLeft: 0);

    public void ChangeSplinePosLeft(float v) => ShiftLeft(v, bottomLeft: 1);

    /// <summary>A layer that fills from its bottom to its top, at a fixed rate, as a routine of its own.</summary>
    public void Poured(Color color)
    {
        isWaiting = true;
        Run(DoPoured(color));
    }

    public IEnumerable<Wait> DoPoured(Color color)
    {
        var yTemp = pourSpeed + MathF.Max(botPos, TubeSkin.BOTTOM);
        Color = color;
        while (topPos > yTemp + pourSpeed)
        {
            SetLevels(botPos, 0, yTemp, 0);
            yTemp += pourSpeed;
            yield return Wait.NextFrame;
        }

        SetWaterElement();
        isWaiting = false;
    }

    /// <summary>A layer that drains from its top to its bottom, and is then empty.</summary>
    public IEnumerable<Wait> Pouring()
    {
        isWaiting = true;
        for (var yTemp = topPos - pourSpeed; botPos < yTemp + pourSpeed; yTemp -= pourSpeed)
        {
            SetLevels(botPos, 0, yTemp, 0);
            yield return Wait.NextFrame;
        }

        SetLevels(botPos, 0, botPos, 0);
        Color = WaterColors.Empty;
        isWaiting = false;
    }

    void Shift(float v, int left, int right, int bottomRight)
    {
        spline[3] += new Vector2(0, v * bottomRight);
        spline[2] += new Vector2(0, v * right);
        spline[1] += new Vector2(0, v * left);
        spline[0] += new Vector2(0, v * left);
        Show();
    }

    void ShiftLeft(float v, int bottomLeft)
    {
        spline[0] += new Vector2(0, v * bottomLeft);
        spline[1] += new Vector2(0, v);
        spline[2] -= new Vector2(0, v);
        spline[3] -= new Vector2(0, v);
        Show();
    }

    void Show()
    {
        ssr.Points = spline;
        ssr.Enabled = true;
    }
}
