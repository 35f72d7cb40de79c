/// <summary>
/// The pour. The source travels to stand beside the target with its lip over the target's mouth, leaning just so far that
/// its water reaches the lip; then it leans on as it drains, so that the surface stays at the lip, while the stream falls
/// into the target and the target's water rises to meet it. Both sides are one routine, mirrored by <c>side</c>.
/// </summary>
public sealed partial class Tube
{
    /// <summary>Beyond this distance from the middle, a target is always approached from the inner side.</summary>
    const float EDGE = 1.3f;

    const float STREAM_WIDTH = 0.12f;
    const float TRAVEL_RISE = 0.7f;
    const float STREAM_FALL_PER_FRAME = 0.45f;

    /// <summary>Where the source's lip stands over the target's mouth: toward the source's side, and above it.</summary>
    static readonly Vector2 LIP_OVER_MOUTH = new(0.2f, 0.85f);

    Routine? pourRoutine;
    Routine? fillRoutine;
    int fromIndex;
    float streamEnd;

    /// <summary>The move that the input recorded for this tube's pour under way.</summary>
    public MoveInfo? currentMove;

    /// <summary>Starts a pour into another tube.</summary>
    public void Pouring(Tube otherTube)
    {
        Controller.Instance.ChangeIsPouring();
        lift?.Kill();
        box.Enabled = false;
        (currentOtherTube, isPouring) = (otherTube, true);
        var (tx, sx) = (otherTube.startPos.X, startPos.X);
        var isRightHand = tx > EDGE || (tx >= -EDGE && (tx > sx || (tx == sx && tx <= 0)));
        pourRoutine = Run(isRightHand ? DoPouring(otherTube) : DoPouringLeft(otherTube));
    }

    public IEnumerable<Wait> DoPouring(Tube otherTube) => Pour(otherTube, 1);

    public IEnumerable<Wait> DoPouringLeft(Tube otherTube) => Pour(otherTube, -1);

    /// <summary>Takes in the source's top run, as much of it as fits, and starts to fill if it is not filling already.</summary>
    public void Poured(Tube otherTube)
    {
        isWaiting = true;
        fromIndex = waterList.Count;
        var color = otherTube.Top;
        if (waterList.Count == 0 && otherTube.waterList.Count > 0)
            waterList.Push(otherTube.waterList.Pop());
        while (otherTube.waterList.Count > 0 && waterList.Count < TubeController.CAPACITY && otherTube.Top == Top)
            waterList.Push(otherTube.waterList.Pop());

        var moved = waterList.Count - fromIndex;
        otherTube.currentMove?.moved = moved;
        otherTube.currentMove?.movedColor = color;
        for (var j = fromIndex; j < waterList.Count; j++)
            SetColorElement(TubeController.Instance.waterData.listTypeOfWaters[Units[j]].color, j);

        // A target that another pour filled meanwhile takes nothing, and stays at rest if it was at rest.
        if (isPoured)
            return;
        if (moved == 0)
        {
            isWaiting = false;
            return;
        }

        isPoured = true;
        fillRoutine = Run(DoPoured(otherTube, fromIndex));
    }

    /// <summary>The target's water rises to what it holds, as fast as the pours into it drain.</summary>
    public IEnumerable<Wait> DoPoured(Tube otherTube, int fromIndex)
    {
        if (otherTube.isMoving)
            yield return Wait.Until(() => !otherTube.isMoving);

        TubeController.Instance.PlayPourSfx();
        shownLevel = MathF.Min(shownLevel, fromIndex);
        while (shownLevel < waterList.Count)
        {
            // However many pours still run into it, the fill goes on, so it always ends.
            shownLevel = MathF.Min(waterList.Count, shownLevel + UnitsPerFrame * Math.Max(1, numberOfPouringTube));
            ActiveWavePoured(fromIndex);
            yield return Wait.NextFrame;
        }

        (isPoured, isWaiting) = (false, false);
        TubeController.Instance.EndPourSfx();
        if (Check())
        {
            SoundManager.Instance.PlayFullTube();
            EffectManager.Instance.Get(0).Active(Node.Position + new Vector2(0, TubeSkin.BOTTOM + 2 * TubeSkin.UNIT_HEIGHT));
            TubeController.Instance.CheckWin();
        }

        TubeController.Instance.SetColorBgForListTube();
    }

    /// <summary>How much water moves in this frame: the tuning is per frame at full speed, and a frozen game moves none.</summary>
    static float UnitsPerFrame => Controller.Instance.pourSpeed / TubeSkin.UNIT_HEIGHT * GameFrames;

    /// <summary>The frame's game time in frames: 1 at full speed, 0 while the game stands still.</summary>
    static float GameFrames => Clock.Delta * Clock.FRAMES_PER_SECOND;

    IEnumerable<Wait> Pour(Tube target, int towards)
    {
        side = towards;
        isMoving = true;
        var previousCount = waterList.Count;
        var pivot = new Vector2(side * skin.LipX, TubeSkin.LIP);
        var mouth = target.startPos + new Vector2(-side * LIP_OVER_MOUTH.X, TubeSkin.LIP + LIP_OVER_MOUTH.Y);
        var toPos = mouth - pivot;
        var arrivalTilt = -side * WaterGeometry.LeanToLip(previousCount, skin.HalfWidth);
        foreach (var wait in Travel(toPos, arrivalTilt))
            yield return wait;

        isMoving = false;
        target.Poured(this);
        currentOtherTube = null;
        target.numberOfPouringTube++;
        var color = shownColors[Math.Max(0, previousCount - 1)];
        streamEnd = 0;
        while (shownLevel > waterList.Count + 1e-4f)
        {
            shownLevel = MathF.Max(waterList.Count, shownLevel - UnitsPerFrame);
            tilt = -side * WaterGeometry.LeanToLip(shownLevel, skin.HalfWidth);
            ActiveWave(previousCount - 1);
            DrawStream(target, color);
            yield return Wait.NextFrame;
        }

        target.numberOfPouringTube--;
        DeactiveLine();
        SetColor();
        TubeController.Instance.SetColorBgForListTube();
        foreach (var wait in Travel(startPos, 0))
            yield return wait;

        Node.LocalPosition = startPos;
        ResetStateWaterAllElement();
        ResetLayer();
        isPouring = false;
        box.Enabled = true;
        currentMove = null;
    }

    /// <summary>Moves and leans together, easing in and out, in the controller's travel time, on an arc over the tubes between.</summary>
    IEnumerable<Wait> Travel(Vector2 to, float toTilt)
    {
        var (from, fromTilt) = (Node.LocalPosition, tilt);
        var frames = Math.Max(1, MathF.Round(Controller.Instance.timeMoving * Clock.FRAMES_PER_SECOND));
        var rise = MathF.Min(TRAVEL_RISE, 0.25f * Vector2.Distance(from, to));
        for (var frame = GameFrames; frame <= frames; frame += GameFrames)
        {
            var t = Ease.InOutQuad.At(frame / frames);
            Node.LocalPosition = Vector2.Lerp(from, to, t) + new Vector2(0, rise * MathF.Sin(MathF.PI * t));
            tilt = float.Lerp(fromTilt, toTilt, t);
            yield return Wait.NextFrame;
        }

        (Node.LocalPosition, tilt) = (to, toTilt);
    }

    /// <summary>The stream falls from the lip to the target's surface, reaching it within a few frames.</summary>
    void DrawStream(Tube target, Color color)
    {
        var lip = Node.LocalPosition + new Vector2(side * skin.LipX, TubeSkin.LIP);
        var surface = target.startPos.Y + WaterGeometry.SurfaceAt(target.shownLevel, 0, target.skin.HalfWidth);
        streamEnd = MathF.Min(lip.Y - surface, streamEnd + STREAM_FALL_PER_FRAME * GameFrames);
        ActiveLine(lip, lip - new Vector2(0, streamEnd), color);
    }

    public void ActiveLine(Vector2 from, Vector2 to, Color color)
    {
        lr.Points = [from, to];
        (lr.Color, lr.Width, lr.Enabled) = (color, STREAM_WIDTH, true);
        lr.Order = STREAM_ORDER;
    }

    public void FollowLine(Vector2 to) => lr.SetPoint(1, to);

    public void DeactiveLine() => lr.Enabled = false;

    /// <summary>The source's surface ripples as it starts to pour. The wave lies on the surface of its own accord every frame.</summary>
    public void ActiveWave(int ind) => waveStrength = 1;

    /// <summary>The target's surface ripples as it starts to fill.</summary>
    public void ActiveWavePoured(int ind) => waveStrength = 1;

    public void DeactiveWave() => waveStrength = 0;
}
