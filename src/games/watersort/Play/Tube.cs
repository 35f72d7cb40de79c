/// <summary>
/// One tube: a stack of up to four colour ids, drawn as four layers of water inside its glass. What it holds changes at
/// once; what it shows follows on screen, level by level, so that a pour can be seen to drain one tube and fill another.
/// </summary>
public sealed partial class Tube : Component
{
    public const int BACK_ORDER = 0;
    public const int WATER_ORDER = 1;
    public const int STREAM_ORDER = 2;
    public const int FRONT_ORDER = 3;

    const float WAVE_THICKNESS = 0.075f;
    const int WAVE_POINTS = 12;
    const float WAVE_LENGTH = 0.55f;
    const float WAVE_HEIGHT = 0.035f;
    const float WAVE_SPEED = 9;
    const float LIFT_SECONDS = 0.3f;

    /// <summary>How far a layer reaches under the one below it, so that no line shows between two of one colour.</summary>
    const float SEAM_OVERLAP = 0.02f;

    public Stack<int> waterList = new();
    public required List<WaterElement> listWaterElements;
    public bool isPouring;
    public bool isMoving;
    public bool isPoured;
    public required LineRenderer lr;
    public Vector2 startPos;
    public required FilledOutline waveTrans;
    public required Node targetLineTrans;
    public required Node leftTrans;
    public required Node rightTrans;
    public required SpriteRenderer lightObj;
    public Tube? currentOtherTube;
    public bool isWaiting;
    public int numberOfPouringTube;
    public Action<bool>? callback;
    public bool isReadyShufle;
    public required Mask mask;
    public required SpriteRenderer bgSr;
    public required SpriteRenderer backSr;
    public required BoxCollider box;
    public required Node body;
    public int magicNumber = 50;
    public Color colorBgWhenFull = Color.Hex(0xFFED00);

    /// <summary>The colour each layer shows, which during a pour is not yet what the stack holds.</summary>
    readonly Color[] shownColors = new Color[TubeController.CAPACITY];
    readonly Vector2[] wavePoints = new Vector2[2 * WAVE_POINTS];

    TubeSkin skin = TubeSkin.All[0];
    float shownLevel;
    float tilt;
    int side = 1;
    float waveStrength;
    float wavePhase;
    int raise;
    Tween? lift;

    public int Count => waterList.Count;

    /// <summary>How much water shows, in units; it trails the stack while a pour runs.</summary>
    public float ShownLevel => shownLevel;

    /// <summary>How far the glass leans, in degrees, counter-clockwise.</summary>
    public float Tilt => tilt;

    public TubeSkin Skin => skin;

    /// <summary>The units bottom first.</summary>
    public IReadOnlyList<int> Units => [.. waterList.Reverse()];

    public int Top => waterList.Count > 0 ? waterList.Peek() : -1;

    public static Tube Build(string name, TubeSkin skin, LineRenderer stream)
    {
        List<WaterElement> layers = [.. Enumerable.Range(0, TubeController.CAPACITY).Select(i => WaterElement.Build(i, skin.HalfWidth))];
        var wave = new FilledOutline { Order = WATER_ORDER, Enabled = false };
        var mask = new Mask(skin.Inside);
        var back = new SpriteRenderer(TubeArt.Back(skin)) { Order = BACK_ORDER };
        var front = new SpriteRenderer(TubeArt.Front(skin)) { Order = FRONT_ORDER };
        var light = new SpriteRenderer(TubeArt.Light(skin)) { Order = BACK_ORDER };
        var (left, right) = (new Node("Left lip").At(-skin.LipX, TubeSkin.LIP), new Node("Right lip").At(skin.LipX, TubeSkin.LIP));
        var body = new Node("Body").With(
            back.At(0, TubeSkin.SpriteCenterY),
            light.At(0, TubeSkin.SpriteCenterY).Hidden(),
            mask.With([.. layers, wave]),
            front.At(0, TubeSkin.SpriteCenterY),
            left,
            right);
        var box = new BoxCollider(skin.OuterSize.X + 0.2f, skin.OuterSize.Y + 0.3f) { Offset = new(0, TubeSkin.SpriteCenterY) };
        var tube = new Tube
        {
            listWaterElements = layers,
            lr = stream,
            waveTrans = wave,
            targetLineTrans = new Node("Stream end").At(0, TubeSkin.BOTTOM),
            leftTrans = left,
            rightTrans = right,
            lightObj = light,
            mask = mask,
            bgSr = front,
            backSr = back,
            box = box,
            body = body,
            skin = skin,
        };
        return tube.Named(name).And(box).With(body, tube.targetLineTrans);
    }

    /// <summary>Fills the tube at a level's start and dresses it in the current skin.</summary>
    public void SetUp(IReadOnlyList<int> listWater)
    {
        startPos = Node.LocalPosition;
        waterList.Clear();
        foreach (var id in listWater)
            waterList.Push(id);
        ChangeSpirte(GameController.Instance.currentSkin);
        SetColor();
        ResetStateWaterAllElement();
    }

    public void SetColorElement(Color color, int i) => listWaterElements[i].Color = shownColors[i] = color;

    /// <summary>Every layer takes the colour of its unit in the stack, and those above it are empty.</summary>
    public void SetColor()
    {
        var units = Units;
        var colors = TubeController.Instance.waterData.listTypeOfWaters;
        for (var k = 0; k < TubeController.CAPACITY; k++)
            SetColorElement(k < units.Count ? colors[units[k]].color : Controller.Instance.emptyColor, k);
    }

    /// <summary>Dresses the tube in another skin; its water keeps its place.</summary>
    public void ChangeSpirte(int id)
    {
        skin = TubeSkin.Of(id);
        var lipX = Controller.Instance.localPosPourLeft.X;
        leftTrans.At(-lipX, TubeSkin.LIP);
        rightTrans.At(lipX, TubeSkin.LIP);
        bgSr.Sprite = TubeArt.Front(skin);
        backSr.Sprite = TubeArt.Back(skin);
        lightObj.Sprite = TubeArt.Light(skin);
        mask.Figure = skin.Inside;
        foreach (var layer in listWaterElements)
            layer.xAsis = skin.HalfWidth;
    }

    /// <summary>Full of one colour.</summary>
    public bool Check() => waterList.Count == TubeController.CAPACITY && waterList.All(id => id == waterList.Peek());

    /// <summary>Whether this tube may pour into another: that one is empty, or its top is this one's top.</summary>
    public bool Check(Tube otherTube, Action<bool> answer)
    {
        callback = answer;
        var allowed = otherTube.waterList.Count == 0 || otherTube.Top == Top;
        answer(allowed);
        return allowed;
    }

    /// <summary>Lifts the tube as the source of the next pour.</summary>
    public void Active()
    {
        lift?.Kill();
        lift = this.TweenLocalPosition(startPos + new Vector2(0, Controller.Instance.localPosPourLeft.Y), LIFT_SECONDS);
        ChangeLayerWhenActive();
    }

    public void Deactive()
    {
        lift?.Kill();
        lift = this.TweenLocalPosition(startPos, LIFT_SECONDS);
        ResetLayer();
    }

    /// <summary>Draws the tube over the others, as one that is lifted or pouring.</summary>
    public void ChangeLayerWhenActive() => SetRaise(raise + magicNumber);

    public void ResetLayer() => SetRaise(Math.Max(0, raise - magicNumber));

    public bool IsRaised => raise > 0;

    public void SetBgColorWhenFull() => bgSr.Color = colorBgWhenFull;

    public void SetBgColorWhenNotFull() => bgSr.Color = Color.White;

    /// <summary>Every layer at rest: upright, and showing what the stack holds.</summary>
    public void ResetStateWaterAllElement()
    {
        (shownLevel, tilt, waveStrength) = (waterList.Count, 0, 0);
        foreach (var layer in listWaterElements)
            layer.isWaiting = false;
        body.LocalRotation = 0;
        body.LocalPosition = Vector2.Zero;
        LayOut();
    }

    protected override void LateUpdate() => LayOut();

    void SetRaise(int value)
    {
        raise = value;
        backSr.Order = BACK_ORDER + raise;
        lightObj.Order = BACK_ORDER + raise;
        bgSr.Order = FRONT_ORDER + raise;
        waveTrans.Order = WATER_ORDER + raise;
        foreach (var layer in listWaterElements)
            layer.ssr.Order = WATER_ORDER + raise;
    }

    /// <summary>Turns the glass about the lip it pours from, and lays each layer between two level surfaces.</summary>
    void LayOut()
    {
        var pivot = new Vector2(side * skin.LipX, TubeSkin.LIP);
        body.LocalRotation = tilt;
        body.LocalPosition = tilt == 0 ? Vector2.Zero : pivot - pivot.Rotated(tilt);

        var slope = WaterGeometry.Slope(tilt);
        var halfWidth = skin.HalfWidth;
        var previous = TubeSkin.BOTTOM;
        for (var k = 0; k < TubeController.CAPACITY; k++)
        {
            var layer = listWaterElements[k];
            var top = MathF.Min(k + 1, shownLevel);
            if (top <= k)
            {
                layer.Hide();
                continue;
            }

            var surface = WaterGeometry.SurfaceAt(top, slope, halfWidth);
            // The bottom layer reaches below the glass, so that the rounded bottom is full however the tube leans.
            if (k == 0)
                layer.SetLevels(TubeSkin.BOTTOM - 2, 0, surface, slope);
            else
                layer.SetLevels(previous - SEAM_OVERLAP, slope, surface, slope);
            layer.Color = shownColors[k];
            previous = surface;
        }

        LayWave(slope, halfWidth);
    }

    /// <summary>A lighter band on the top surface, which ripples while water comes or goes.</summary>
    void LayWave(float slope, float halfWidth)
    {
        var topLayer = (int)MathF.Ceiling(shownLevel) - 1;
        waveStrength = MathF.Max(0, waveStrength - Clock.Delta * 2);
        if (topLayer < 0 || shownColors[topLayer].A == 0)
        {
            waveTrans.Enabled = false;
            return;
        }

        wavePhase += Clock.Delta * WAVE_SPEED;
        var middle = WaterGeometry.SurfaceAt(shownLevel, slope, halfWidth);
        var points = wavePoints;
        for (var i = 0; i < WAVE_POINTS; i++)
        {
            var x = float.Lerp(-halfWidth, halfWidth, i / (WAVE_POINTS - 1f));
            var ripple = waveStrength * WAVE_HEIGHT * MathF.Sin(wavePhase + x / WAVE_LENGTH * MathF.Tau);
            points[i] = new(x, WaterGeometry.HeightAt(middle, slope, x) + ripple);
            points[2 * WAVE_POINTS - 1 - i] = new(x, WaterGeometry.HeightAt(middle, slope, x) - WAVE_THICKNESS);
        }

        waveTrans.Points = points;
        waveTrans.Color = shownColors[topLayer].Lighter(0.3f);
        waveTrans.Enabled = true;
    }
}
