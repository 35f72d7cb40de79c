/// <summary>
/// One tube: a stack of up to four colour ids, drawn as four layers of water inside its glass. What it holds changes at
/// once; what it shows follows on screen, layer by layer, so that a pour can be seen to drain one tube and fill another.
/// </summary>
public partial class Tube : Component
{
    public const int BACK_ORDER = 0;
    public const int STREAM_ORDER = 1;
    public const int WATER_ORDER = 2;
    public const int FRONT_ORDER = 3;

    /// <summary>The physics layer of the tubes' colliders, which the board's tap test looks at alone.</summary>
    public const int LAYER = 8;

    const float LIFT_SECONDS = 0.3f;

    /// <summary>How long the tubes take to make room for the extra one, and it to grow in, from a fifth of its size, as they settle.</summary>
    public const float MAKE_ROOM_SECONDS = 0.4f;
    const float ARRIVAL_SCALE = 0.2f;
    const float ARRIVAL_DELAY = 0.15f;

    /// <summary>How far the water frame stands above the glass's frame, so that the glass's bottom lies at the fill's floor.</summary>
    public const float WATER_FRAME_Y = TubeSkin.BOTTOM - WaterElement.FILL_FLOOR;

    /// <summary>Where an incoming stream ends: low in the glass, so that it falls into the water.</summary>
    const float STREAM_END_Y = TubeSkin.BOTTOM + 0.3f;

    public Stack<int> waterList = new();
    public List<WaterElement> listWaterElements = null!;
    public bool isPouring;
    public bool isMoving;
    public bool isPoured;
    public LineRenderer lr = null!;
    public Vector2 startPos;
    public Node waveTrans = null!;
    public Node targetLineTrans = null!;
    public Node leftTrans = null!;
    public Node rightTrans = null!;
    public SpriteRenderer lightObj = null!;
    public Tube? currentOtherTube;
    public bool isWaiting;
    public int numberOfPouringTube;
    public Action<bool>? callback;
    public bool isReadyShufle;
    public Mask mask = null!;
    public FilledOutline waveSr = null!;
    public SpriteRenderer bgSr = null!;
    public SpriteRenderer backSr = null!;
    public BoxCollider box = null!;
    public Node body = null!;
    public int magicNumber = 50;
    /// <summary>Opaque yellow: the authored (255, 237, 0, 255) read as a colour whose channels saturate at 1.</summary>
    public Color colorBgWhenFull = new(1, 1, 0, 1);

    TubeSkin skin = TubeSkin.All[0];
    int raise;
    Tween? lift;

    public int Count => waterList.Count;

    /// <summary>How many layers show water, from the bottom; it trails the stack while a pour runs.</summary>
    public float ShownLevel
    {
        get
        {
            var shown = 0;
            while (shown < TubeController.CAPACITY && listWaterElements[shown].Color != Controller.Instance.emptyColor)
                shown++;
            return shown;
        }
    }

    /// <summary>How far the glass leans, in degrees, counter-clockwise, from -180 to 180.</summary>
    public float Tilt => Angles.Signed(body.LocalRotation);

    public TubeSkin Skin => skin;

    /// <summary>The units bottom first.</summary>
    public IReadOnlyList<int> Units => [.. waterList.Reverse()];

    public int Top => waterList.Count > 0 ? waterList.Peek() : -1;

    public static Tube Build(string name, TubeSkin skin, LineRenderer stream) => Build<Tube, WaterElement>(name, skin, stream);

    /// <summary>A tube of the given type, with layers of the given type: the dormant copy builds its own.</summary>
    public static TTube Build<TTube, TElement>(string name, TubeSkin skin, LineRenderer stream)
        where TTube : Tube, new()
        where TElement : WaterElement, new()
    {
        List<WaterElement> layers = [.. Enumerable.Range(0, TubeController.CAPACITY).Select(WaterElement.Build<TElement>)];
        var waveSr = new FilledOutline { Order = WATER_ORDER, Color = WaterColors.Empty };
        var wave = new Node("Wave").With(waveSr.Named("Wave sprite").And(new WaveMotion())).Hidden();
        var mask = new Mask(skin.Inside.Moved(0, -WATER_FRAME_Y));
        var back = new SpriteRenderer(TubeArt.Back(skin)) { Order = BACK_ORDER };
        var front = new SpriteRenderer(TubeArt.Front(skin)) { Order = FRONT_ORDER };
        var light = new SpriteRenderer(TubeArt.Light(skin)) { Order = BACK_ORDER };
        var (left, right) = (new Node("Left lip").At(-skin.LipX, TubeSkin.LIP), new Node("Right lip").At(skin.LipX, TubeSkin.LIP));
        // The water frame is the body's first child: the pour reads the layers' points through it.
        var body = new Node("Body").With(
            mask.Named("Water").At(0, WATER_FRAME_Y).With([.. layers, wave]),
            back.At(0, TubeSkin.SpriteCenterY),
            light.At(0, TubeSkin.SpriteCenterY).Hidden(),
            front.At(0, TubeSkin.SpriteCenterY),
            left,
            right);
        var box = new BoxCollider(skin.OuterSize.X + 0.2f, skin.OuterSize.Y + 0.3f) { Offset = new(0, TubeSkin.SpriteCenterY), Layer = LAYER };
        var tube = new TTube
        {
            listWaterElements = layers,
            lr = stream,
            waveTrans = wave,
            waveSr = waveSr,
            targetLineTrans = new Node("Stream end").At(0, STREAM_END_Y),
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

    public void SetColorElement(Color color, int i) => listWaterElements[i].Color = color;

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
        mask.Figure = skin.Inside.Moved(0, -WATER_FRAME_Y);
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

    /// <summary>Every layer at rest, the glass upright, and each layer showing what the stack holds.</summary>
    public void ResetStateWaterAllElement()
    {
        foreach (var layer in listWaterElements)
        {
            layer.isWaiting = false;
            layer.SetWaterElement();
        }

        body.LocalRotation = 0;
        body.LocalPosition = Vector2.Zero;
    }

    /// <summary>The layers that hold water take their resting shape again.</summary>
    public void ResetStateWaterElement()
    {
        for (var k = 0; k < waterList.Count; k++)
            listWaterElements[k].SetWaterElement();
    }

    void SetRaise(int value)
    {
        raise = value;
        backSr.Order = BACK_ORDER + raise;
        lightObj.Order = BACK_ORDER + raise;
        bgSr.Order = FRONT_ORDER + raise;
        waveSr.Order = WATER_ORDER + raise;
        foreach (var layer in listWaterElements)
            layer.ssr.Order = WATER_ORDER + raise;
    }
}
