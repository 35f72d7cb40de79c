/// <summary>
/// The pour. The source travels to stand beside the target, leaning as it goes while its surfaces tilt against the lean;
/// at its place it hands its top run over, and drains the moved layers one after another, leaning on a little each frame,
/// while a stream falls from its lip into the target; then it travels back, standing up again. The target fills layer
/// by layer. Every step is a fixed amount per frame of game time, so a paused game holds a pour where it is.
/// </summary>
public partial class Tube
{
    /// <summary>Beyond this distance from the middle, a target is always approached from the inner side.</summary>
    const float EDGE = 1.3f;

    /// <summary>One frame at sixty frames a second: the step of every fixed motion of a pour.</summary>
    const float FRAME = 0.0166f;

    const float DRAIN_TURN = 0.4166f;
    const float TURN_PER_DRAINED_LAYER_LEFT = 10;
    const int BOTTOM_DRAIN_FRAMES = 25;
    const float STREAM_WIDTH = 0.11f;

    Routine? pourRoutine;
    Routine? fillRoutine;

    /// <summary>The next frame in which game time runs: a pause holds every step of a pour.</summary>
    public static Wait GameFrame => Wait.Until(() => Clock.Delta > 0);

    /// <summary>Starts a pour into another tube.</summary>
    public void Pouring(Tube otherTube)
    {
        Controller.Instance.ChangeIsPouring();
        lift?.Kill();
        otherTube.EndSlide();
        box.Enabled = false;
        (currentOtherTube, isPouring) = (otherTube, true);
        var (tx, sx) = (otherTube.Node.Position.X, Node.Position.X);
        pourRoutine = Run(IsRightHand(tx, sx) ? DoPouring(otherTube) : DoPouringLeft(otherTube));
    }

    /// <summary>
    /// Whether a source at world x <paramref name="sx"/> pours into a target at <paramref name="tx"/> from the target's left:
    /// a target near either edge is approached from the inner side, any other from the source's side.
    /// </summary>
    public static bool IsRightHand(float tx, float sx)
    {
        if (tx > EDGE)
            return true;
        if (tx < -EDGE)
            return false;
        if (tx != sx)
            return tx > sx;
        return tx <= 0;
    }

    /// <summary>The pour from the target's left: the source turns clockwise about its right lip.</summary>
    public IEnumerable<Wait> DoPouring(Tube otherTube) => Pour(otherTube, isLeft: false);

    /// <summary>The pour from the target's right: the source turns counter-clockwise about its left lip.</summary>
    public IEnumerable<Wait> DoPouringLeft(Tube otherTube) => Pour(otherTube, isLeft: true);

    IEnumerable<Wait> Pour(Tube otherTube, bool isLeft)
    {
        var controller = Controller.Instance;
        var (trans, rotTrans) = (Node, body);
        var lip = isLeft ? leftTrans : rightTrans;
        var turn = isLeft ? 1 : -1;
        const int N = TubeController.CAPACITY;

        // Set-up. Positions are in the board's frame, the tubes' own units.
        isMoving = true;
        var previousCount = waterList.Count;
        var toPos = otherTube.Node.LocalPosition + (isLeft ? controller.localPosPourLeft : controller.localPosPourRight);
        var timer = controller.timeMoving;
        var offset = Offset(trans.LocalPosition, toPos, timer);
        var targetAngle = 50f + (N - previousCount) * 10;
        var angleSpeed = targetAngle / timer;
        var offsetSplinePos = (N - previousCount + 1) / timer * FRAME;
        var total = 0f;

        // Approach.
        while (Vector2.Distance(trans.LocalPosition + offset, toPos) < Vector2.Distance(trans.LocalPosition, toPos))
        {
            trans.LocalPosition += offset;
            RotateAbout(lip, turn * angleSpeed * Clock.Delta);
            ApproachStep(previousCount, offsetSplinePos, isLeft);
            total += offsetSplinePos;
            yield return GameFrame;
        }

        // Arrival and the transfer.
        trans.LocalPosition = toPos;
        rotTrans.LocalRotation = turn * targetAngle;
        isMoving = false;
        var pouringLayer = Math.Max(0, previousCount - 1);
        ActiveLine(lip.Position, otherTube.targetLineTrans.Position, listWaterElements[pouringLayer].Color);
        var xz = 0f;
        ActiveWave(pouringLayer);
        otherTube.Poured(this);
        currentOtherTube = null;
        otherTube.numberOfPouringTube += 1;

        // The drain of each moved layer, from the top down.
        var pourSpeed = controller.pourSpeed;
        var i = previousCount - 1;
        while (i > waterList.Count - 1)
        {
            var layer = listWaterElements[i];
            layer.isWaiting = true;
            if (i > 0)
            {
                while (isLeft
                    ? layer.GetPosition(1).Y - 0.035f > layer.GetPosition(0).Y + pourSpeed
                    : layer.GetPosition(2).Y - 0.07f > layer.GetPosition(3).Y + pourSpeed)
                {
                    DrainStep(i, pourSpeed, isLeft);
                    RotateAbout(lip, turn * DRAIN_TURN);
                    targetAngle += DRAIN_TURN;
                    xz += pourSpeed;
                    Follow(layer, isLeft);
                    yield return GameFrame;
                }

                SetColorElement(controller.emptyColor, i);
                layer.isWaiting = false;
            }
            else
            {
                var (c, b) = (0.056f, 0.12f);
                for (var timerrrr = BOTTOM_DRAIN_FRAMES; timerrrr > 0; timerrrr--)
                {
                    BottomDrainStep(c, b, isLeft);
                    RotateAbout(lip, turn * DRAIN_TURN);
                    targetAngle += DRAIN_TURN;
                    Follow(layer, isLeft);
                    yield return GameFrame;
                }

                SetColorElement(controller.emptyColor, 0);
                xz += pourSpeed;
                Follow(layer, isLeft);
                layer.isWaiting = false;
            }

            if (isLeft)
                targetAngle += TURN_PER_DRAINED_LAYER_LEFT;
            i -= 1;
        }

        otherTube.numberOfPouringTube -= 1;
        if (isLeft)
        {
            DeactiveWave();
            DeactiveLine();
        }
        else
        {
            DeactiveLine();
            DeactiveWave();
        }

        // The return.
        toPos = startPos;
        offset = Offset(trans.LocalPosition, toPos, timer);
        angleSpeed = targetAngle / timer * FRAME;
        offsetSplinePos = total / timer * FRAME;
        var plus = xz / timer * FRAME;
        while (Vector2.Distance(trans.LocalPosition, toPos) > Vector2.Distance(trans.LocalPosition + offset, toPos))
        {
            ReturnStep(previousCount, offsetSplinePos, plus, isLeft);
            trans.LocalPosition += offset;
            var angle = Angles.Unsigned(rotTrans.LocalRotation);
            if (isLeft ? angle < 300 : angle > 180)
                RotateAbout(lip, -turn * angleSpeed);
            yield return GameFrame;
        }

        trans.LocalPosition = startPos;
        (rotTrans.LocalRotation, rotTrans.LocalPosition) = (0, Vector2.Zero);
        ResetStateWaterElement();
        ResetLayer();
        isPouring = false;
        box.Enabled = true;
    }

    /// <summary>The step of one frame's travel: toward the point, so that the whole way takes about the given time at sixty frames a second.</summary>
    static Vector2 Offset(Vector2 from, Vector2 to, float timer)
    {
        var distance = Vector2.Distance(from, to);
        return distance < 0.00001f ? Vector2.Zero : (to - from) / distance * (distance / timer * FRAME);
    }

    /// <summary>Turns the glass about a point of it that stays where it is in the world.</summary>
    void RotateAbout(Node pivot, float degrees)
    {
        var before = pivot.Position;
        body.LocalRotation += degrees;
        body.Position += before - pivot.Position;
    }

    WaterElement Layer(int k) => listWaterElements[k];

    void ApproachStep(int previousCount, float offsetSplinePos, bool isLeft)
    {
        if (isLeft)
            Layer(0).ChangeSplineBotLeft(offsetSplinePos);
        else
            Layer(0).ChangeSplineBot(offsetSplinePos);
        for (var k = 1; k < previousCount; k++)
        {
            if (isLeft)
                Layer(k).ChangeSplinePosLeft(offsetSplinePos);
            else
                Layer(k).ChangeSplinePos(offsetSplinePos);
        }
    }

    /// <summary>Layer i shrinks toward the lip while those below it lean up to meet it.</summary>
    void DrainStep(int i, float pourSpeed, bool isLeft)
    {
        var layer = Layer(i);
        if (isLeft)
        {
            layer.MoveY(2, -pourSpeed);
            layer.MoveY(0, pourSpeed);
            Layer(0).MoveY(1, pourSpeed);
            for (var k = i - 1; k >= 1; k--)
            {
                Layer(k).MoveY(1, pourSpeed);
                Layer(k).MoveY(0, pourSpeed);
            }

            layer.SetPosition(3, Layer(i - 1).GetPosition(2));
            return;
        }

        layer.MoveY(1, -pourSpeed);
        layer.MoveY(3, pourSpeed);
        Layer(0).MoveY(2, pourSpeed);
        for (var k = i - 1; k >= 1; k--)
        {
            Layer(k).MoveY(2, pourSpeed);
            Layer(k).MoveY(3, pourSpeed);
        }

        layer.SetPosition(0, Layer(i - 1).GetPosition(1));
    }

    /// <summary>The last of the water runs along the lower wall to the lip.</summary>
    void BottomDrainStep(float c, float b, bool isLeft)
    {
        var bottom = Layer(0);
        var xAsis = Controller.Instance.xAsis;
        if (isLeft)
        {
            bottom.SetPosition(2, bottom.GetPosition(2) - new Vector2(c, 0));
            bottom.SetPosition(1, new(-xAsis, bottom.GetPosition(1).Y + b));
            return;
        }

        bottom.SetPosition(1, bottom.GetPosition(1) + new Vector2(c, 0));
        bottom.SetPosition(2, new(xAsis, bottom.GetPosition(2).Y + b));
    }

    void ReturnStep(int previousCount, float offsetSplinePos, float plus, bool isLeft)
    {
        var (near, far) = isLeft ? (0, 1) : (2, 3);
        if (isLeft)
            Layer(0).ChangeSplineBotLeft(-offsetSplinePos);
        else
            Layer(0).ChangeSplineBot(-offsetSplinePos);
        Layer(0).MoveY(isLeft ? 1 : 2, -plus);
        for (var k = 1; k < previousCount; k++)
        {
            if (isLeft)
                Layer(k).ChangeSplinePosLeft(-offsetSplinePos);
            else
                Layer(k).ChangeSplinePos(-offsetSplinePos);
            Layer(k).MoveY(near, -plus);
            Layer(k).MoveY(far, -plus);
        }
    }

    void Follow(WaterElement layer, bool isLeft)
    {
        if (isLeft)
            FollowWater(layer.GetPosition(2), layer.GetPosition(1), body);
        else
            FollowWaterRight(layer.GetPosition(2), layer.GetPosition(1), body);
    }

    /// <summary>Takes in the source's top run, as much of it as fits, and starts to fill if it is not filling already.</summary>
    public void Poured(Tube otherTube)
    {
        isWaiting = true;
        var fromIndex = waterList.Count;
        TakeFirstUnit(otherTube);
        TakeMatchingUnits(otherTube);

        // A target that another pour filled meanwhile takes nothing, and stays at rest if it was at rest.
        if (isPoured)
            return;
        if (waterList.Count == fromIndex)
        {
            isWaiting = false;
            return;
        }

        isPoured = true;
        fillRoutine = Run(DoPoured(otherTube, fromIndex));
    }

    /// <summary>An empty tube takes the source's top unit whatever its colour.</summary>
    void TakeFirstUnit(Tube source)
    {
        if (waterList.Count == 0 && source.waterList.Count > 0)
            waterList.Push(source.waterList.Pop());
    }

    /// <summary>Takes the source's top units while they match this tube's top and there is room.</summary>
    void TakeMatchingUnits(Tube source)
    {
        while (source.waterList.Count > 0 && waterList.Count < TubeController.CAPACITY && source.Top == Top)
            waterList.Push(source.waterList.Pop());
    }

    /// <summary>The target fills layer by layer, taking in the units of later pours as it goes.</summary>
    public IEnumerable<Wait> DoPoured(Tube otherTube, int fromIndex)
    {
        // Also when the source has just arrived: the wait ends at the next frame's check, once the source counts among those
        // pouring in, so that the first layer fills at the rate of every source.
        yield return Wait.Until(() => !otherTube.isMoving);

        var j = fromIndex;
        TubeController.Instance.PlayPourSfx();
        ActiveWavePoured(fromIndex);
        while (j < waterList.Count)
        {
            var color = TubeController.Instance.waterData.listTypeOfWaters[Units[j]].color;
            var layer = listWaterElements[j];
            layer.isWaiting = true;
            layer.Run(layer.DoPoured(color, this));
            yield return Wait.Until(() => !layer.isWaiting);
            j += 1;
        }

        DeactiveWave();
        (isPoured, isWaiting) = (false, false);
        TubeController.Instance.EndPourSfx();
        if (Check())
        {
            SoundManager.Instance.PlayFullTube();
            EffectManager.Instance.Get(0).Active(Node.Position - new Vector2(0, 0.8f * Node.WorldScale.Y));
            TubeController.Instance.CheckWin();
        }

        TubeController.Instance.SetColorBgForListTube();
    }

    public void ActiveLine(Vector2 from, Vector2 to, Color color)
    {
        var frame = lr.Node;
        lr.Points = [frame.ToLocal(from), frame.ToLocal(to)];
        (lr.Color, lr.Width, lr.Enabled) = (color, STREAM_WIDTH, true);
    }

    public void FollowLine(Vector2 to) => lr.SetPoint(1, lr.Node.ToLocal(to));

    public void DeactiveLine() => lr.Enabled = false;

    /// <summary>The source's wave rides the top of the layer that pours.</summary>
    public void ActiveWave(int ind)
    {
        waveTrans.LocalPosition = new(0, listWaterElements[ind].topPos - 0.05f);
        waveSr.Color = listWaterElements[ind].Color;
        ShowWave("Pouring");
    }

    /// <summary>The target's wave starts at the bottom of the first layer that fills, level in the world.</summary>
    public void ActiveWavePoured(int ind)
    {
        var y = ind == 0 ? -1.55f : listWaterElements[Math.Min(ind, TubeController.CAPACITY - 1)].botPos - 0.05f;
        waveTrans.LocalPosition = new(0, y);
        waveSr.Color = Top < 0 ? Controller.Instance.emptyColor : TubeController.Instance.waterData.listTypeOfWaters[Top].color;
        waveTrans.Rotation = 0;
        ShowWave("Poured");
    }

    /// <summary>Lays the source's wave along a draining layer's top edge, turned clockwise to lie level with it.</summary>
    public void FollowWaterRight(Vector2 from, Vector2 to, Node t) => LayWave(from, to, t, 1);

    /// <summary>The same for a left-hand pour, turned the other way.</summary>
    public void FollowWater(Vector2 from, Vector2 to, Node t) => LayWave(from, to, t, -1);

    public void FollowWaterPoured() =>
        waveTrans.LocalPosition = new(0, waveTrans.LocalPosition.Y + Controller.Instance.pourSpeed * numberOfPouringTube);

    public void SetWaterWavePos(float y) => waveTrans.LocalPosition = new(0, y);

    public void DeactiveWave()
    {
        waveSr.Color = Controller.Instance.emptyColor;
        waveTrans.SetActive(false);
    }

    void LayWave(Vector2 from, Vector2 to, Node t, int sign)
    {
        var frame = t.Children[0];
        var edge = frame.ToWorld(from) - frame.ToWorld(to);
        var length = edge.Length();
        var angle = length < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(edge.X / length, -1, 1)));
        waveTrans.Rotation = sign * angle;
        waveTrans.LocalPosition = new((from.X + to.X) / 2, (from.Y + to.Y) / 2 - 0.1f);
    }

    void ShowWave(string trigger)
    {
        waveTrans.SetActive(true);
        waveSr.Node.Get<WaveMotion>()!.SetTrigger(trigger);
    }
}

/// <summary>Angles read the two ways that a turn is kept: from 0 to 360, and from -180 to 180.</summary>
public static class Angles
{
    public static float Unsigned(float degrees) => (degrees % 360 + 360) % 360;

    public static float Signed(float degrees)
    {
        var angle = Unsigned(degrees);
        return angle > 180 ? angle - 360 : angle;
    }
}
