/// <summary>
/// Builds a level's board: the tubes that the level lists, in their places, and one more, hidden, for the extra tube.
/// The tubes, their streams and the pour sound live under one node, scaled to the layout.
/// </summary>
public static class BoardBuilder
{
    public static Node Build(LevelContent level, bool isLargest) => Build<Tube, WaterElement, TubeController>(level, isLargest);

    /// <summary>The board of the given tube, layer and controller types: the dormant copy builds its own.</summary>
    public static Node Build<TTube, TElement, TController>(LevelContent level, bool isLargest)
        where TTube : Tube, new()
        where TElement : WaterElement, new()
        where TController : TubeController, new()
    {
        var visible = level.Board;
        var count = visible.Count + (isLargest ? 0 : 1);
        var scale = BoardLayout.ScaleFor(visible.Count, !isLargest);
        var (before, after) = (BoardLayout.Places(visible.Count, scale), BoardLayout.Places(count, scale));
        List<Tube> tubes = [];
        var set = new Node("Tube set").At(BoardLayout.CENTER).Scaled(scale);
        for (var i = 0; i < count; i++)
        {
            var stream = new LineRenderer { Order = Tube.STREAM_ORDER, Enabled = false }.Named($"Stream {i}");
            var tube = Tube.Build<TTube, TElement>($"Tube {i}", TubeSkin.Of(0), stream).At(i < visible.Count ? before[i] : after[i]);
            if (i >= visible.Count)
                tube.Hidden();
            tubes.Add(tube);
            set.With(tube, stream);
        }

        var controller = new TController
        {
            listTube = tubes,
            listWtInit = [.. Enumerable.Range(0, count).Select(i => new InfoWt { listID = i < visible.Count ? [.. visible[i]] : [] })],
            listPosAfterShow = after,
            audio = new AudioSource(Sounds.Pour) { Loop = true }.Named("Pour"),
        };
        set.With(controller.audio);
        return new Node("Level board").With(new Node("Dynamic").With(set.And(controller)), new Node("Static"));
    }
}
