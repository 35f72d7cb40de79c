/// <summary>
/// Makes the tube sets that levels are made of. A set of a given number of tubes holds, on its first child, the board's
/// controller with one empty entry per tube in <see cref="TubeController.listWtInit"/>, for a level to fill in. Its tubes
/// are made when the set first wakes in a scene: in their places, and one more, hidden, for the extra tube, except on the
/// largest board. So a level that is only read, or kept as a template, costs no more than its numbers.
/// </summary>
public static class BoardBuilder
{
    public static Node TubeSet(int count) => TubeSet<Tube, WaterElement, TubeController>(count);

    /// <summary>The set of the given tube, layer and controller types: the dormant copy makes its own.</summary>
    public static Node TubeSet<TTube, TElement, TController>(int count)
        where TTube : Tube, new()
        where TElement : WaterElement, new()
        where TController : TubeController, new()
    {
        var set = new TubeSet
        {
            count = count,
            template = () => TubeSet<TTube, TElement, TController>(count),
            makeTubes = MakeTubes<TTube, TElement>,
        };
        var controller = new TController { listWtInit = [.. Enumerable.Range(0, TotalOf(count)).Select(_ => new InfoWt())] };
        return new Node($"Tube set {count}").And(set).With(new Node("Tubes").And(controller));
    }

    /// <summary>How many tubes a set of so many holds, its extra tube counted.</summary>
    public static int TotalOf(int count) => count + (count >= MindloopLevelMap.LARGEST_BOARD ? 0 : 1);

    static void MakeTubes<TTube, TElement>(TubeController controller, int count)
        where TTube : Tube, new()
        where TElement : WaterElement, new()
    {
        var (total, board) = (TotalOf(count), controller.Node);
        var scale = BoardLayout.ScaleFor(count, total > count);
        var (before, after) = (BoardLayout.Places(count, scale), BoardLayout.Places(total, scale));
        board.At(BoardLayout.CENTER).Scaled(scale);
        List<Tube> tubes = [];
        for (var i = 0; i < total; i++)
        {
            var stream = new LineRenderer { Order = Tube.STREAM_ORDER, Enabled = false }.Named($"Stream {i}");
            var tube = Tube.Build<TTube, TElement>($"Tube {i}", TubeSkin.Of(0), stream).At(i < count ? before[i] : after[i]);
            if (i >= count)
                tube.Hidden();
            tubes.Add(tube);
            board.With(tube, stream);
        }

        (controller.listTube, controller.listPosAfterShow) = (tubes, after);
        controller.audio = new AudioSource(Sounds.Pour) { Loop = true }.Named("Pour").In(board);
    }
}

/// <summary>
/// The root of a tube set. It makes the set's tubes when it first wakes, and remembers the template it was made from, so
/// that a level's board can be copied for every start: a copy is a new set from that template with the same tube contents.
/// </summary>
public sealed class TubeSet : Component
{
    public required int count;
    public required Func<Node> template;
    public required Action<TubeController, int> makeTubes;

    /// <summary>The board's controller, on the set's first child.</summary>
    public TubeController Controller => Node.Children[0].Get<TubeController>()!;

    /// <summary>The ids of the tubes that show at the start, bottom first; the hidden extra tube is not among them.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Board => [.. Controller.listWtInit.Take(count).Select(tube => (IReadOnlyList<int>)tube.listID)];

    public Node Copy()
    {
        var copy = template();
        var tubes = copy.Get<TubeSet>()!.Controller.listWtInit;
        for (var i = 0; i < tubes.Count && i < Controller.listWtInit.Count; i++)
            tubes[i].listID = [.. Controller.listWtInit[i].listID];
        return copy;
    }

    protected override void Awake()
    {
        if (Controller.listTube is null)
            makeTubes(Controller, count);
    }
}
