/// <summary>What undo, the shuffle and the extra tube do to one tube.</summary>
public partial class Tube
{
    /// <summary>Stops this tube's part in any pour and puts it at rest. True when it was still travelling as a source.</summary>
    public bool OnUndo()
    {
        var wasMoving = isMoving;
        StopPour();
        if (isMoving || isPouring)
        {
            (isMoving, isPouring) = (false, false);
            ResetLayer();
        }

        if (isPoured)
            (isPoured, isWaiting) = (false, false);
        return wasMoving;
    }

    /// <summary>
    /// Gives back the units of an undone pour: one unit, then more while the other tube's top matches this one's, until this
    /// tube holds the <paramref name="prev"/> units it had before the pour. A pour still travelling moved nothing and gets
    /// nothing back, nor does one that arrived at a tube already filled by another pour: it holds its units still.
    /// </summary>
    public void PouredUndo(Tube otherTube, bool isMovinggg, int prev)
    {
        currentOtherTube = null;
        box.Enabled = true;
        if (!isMovinggg && waterList.Count < prev && otherTube.waterList.Count > 0)
        {
            waterList.Push(otherTube.waterList.Pop());
            while (otherTube.waterList.Count > 0 && waterList.Count < prev && otherTube.Top == Top)
                waterList.Push(otherTube.waterList.Pop());
        }

        foreach (var tube in new[] { this, otherTube })
        {
            tube.SetColor();
            tube.ResetStateWaterAllElement();
        }
    }

    /// <summary>Settles any pour that involves this tube, so that the shuffle sees what it will hold, and marks it if it may be shuffled.</summary>
    public void PrepareShufle()
    {
        var (wasTravelling, wasPouring, wasReceiving) = (isMoving, isPouring, isPoured);
        StopPour();
        if (wasTravelling || wasPouring)
        {
            if (wasTravelling)
                Log.Info($"Moving: {Node.Name}");
            if (wasPouring)
                Log.Info($"Pouring: {Node.Name}");
            (isMoving, isPouring) = (false, false);
            ResetLayer();
            box.Enabled = true;
        }

        if (wasReceiving)
        {
            Log.Info($"Poured: {Node.Name}");
            (isWaiting, isPoured) = (false, false);
            // A layer's fill runs on its own, and an undo lets it finish; the shuffle deals what the tube holds anew, so it ends them.
            foreach (var layer in listWaterElements.Take(waterList.Count))
            {
                layer.StopRoutines();
                layer.isWaiting = false;
            }
        }

        if (currentOtherTube is { } other)
        {
            // The transfer is carried out at once, and the other tube's fill, if it runs, is left to its own settling.
            Log.Info($"CurrentOtherTube: {other.Node.Name}");
            other.TakeFirstUnit(this);
            Log.Info($"Count: {waterList.Count}");
            other.TakeMatchingUnits(this);
            other.SetColor();
            other.ResetStateWaterAllElement();
            currentOtherTube = null;
        }

        SetColor();
        ResetStateWaterAllElement();
        isReadyShufle = waterList.Count >= 2 && !CheckSame();
        lightObj.Node.SetActive(isReadyShufle);
    }

    /// <summary>All its units are one colour; fewer than two count as one.</summary>
    public bool CheckSame() => waterList.Count < 2 || waterList.All(id => id == waterList.Peek());

    public void TurnOffShufle()
    {
        if (!isReadyShufle)
            return;
        isReadyShufle = false;
        lightObj.Node.SetActive(false);
    }

    /// <summary>Deals the tube's runs of colour anew: each run stays whole, and the top run is never the old top run.</summary>
    public void OnShufle()
    {
        List<TubeElementForShufle> runs = [];
        while (waterList.Count > 0)
        {
            var id = waterList.Pop();
            if (runs.Count > 0 && runs[^1].id == id)
                runs[^1].Increase();
            else
                runs.Add(new TubeElementForShufle { id = id });
        }

        var oldTop = runs[0];
        runs.RemoveAt(0);
        List<TubeElementForShufle> order = [];
        var first = Chance.Range(0, runs.Count);
        order.Add(runs[first]);
        runs.RemoveAt(first);
        runs.Add(oldTop);
        while (runs.Count > 0)
        {
            var next = Chance.Range(0, runs.Count);
            order.Add(runs[next]);
            runs.RemoveAt(next);
        }

        for (var i = order.Count - 1; i >= 0; i--)
        {
            for (; order[i].number >= 1; order[i].Decrease())
                waterList.Push(order[i].id);
        }

        SetColor();
        ResetStateWaterAllElement();
    }

    /// <summary>Moves the tube's resting place. A tube that is away pouring goes there when it comes back.</summary>
    public void ChangePos(float x, float y)
    {
        startPos = new(x, y);
        if (isPouring || isMoving)
        {
            Run(DoChangePos());
            return;
        }

        TakePlace();
    }

    /// <summary>A tube that is pouring or travelling takes its new place once it has come to rest.</summary>
    IEnumerable<Wait> DoChangePos()
    {
        while (isPouring || isMoving)
            yield return Wait.NextFrame;
        TakePlace();
    }

    /// <summary>Slides to the resting place, as the tubes do when the extra one joins them; a tap or a pour takes over at once.</summary>
    void TakePlace()
    {
        lift?.Kill();
        var place = RestingPlace;
        if (Vector2.Distance(Node.LocalPosition, place) < 1e-4f)
            return;
        lift = this.TweenLocalPosition(place, MAKE_ROOM_SECONDS).Eased(Ease.InOutCubic);
    }

    Vector2 RestingPlace => IsRaised ? startPos + new Vector2(0, Controller.Instance.localPosPourLeft.Y) : startPos;

    /// <summary>A target still sliding to its place is put there at once, so that a pour aims at where it will rest.</summary>
    void EndSlide()
    {
        if (isPouring || isMoving || lift is not { IsPlaying: true })
            return;
        lift.Kill();
        Node.LocalPosition = RestingPlace;
    }

    /// <summary>The extra tube grows in where the others have made room for it.</summary>
    public void Arrive()
    {
        Node.Scale = new(ARRIVAL_SCALE);
        this.TweenScale(1, MAKE_ROOM_SECONDS).Eased(Ease.OutBack).Delayed(ARRIVAL_DELAY);
    }

    /// <summary>Ends this tube's routines and puts its glass upright where it rests.</summary>
    void StopPour()
    {
        pourRoutine?.Stop();
        fillRoutine?.Stop();
        lift?.Kill();
        Node.LocalPosition = startPos;
        (body.LocalRotation, body.LocalPosition) = (0, Vector2.Zero);
        DeactiveLine();
        DeactiveWave();
    }
}
