/*
 * Turns the node tree into a flat, sorted list of draw commands, and finds where two such lists
 * differ. Collect walks the tree through Visit, which sets the shared order and blend and then
 * lets each running graphic call back into the Add methods. These meet in Add, which drops what
 * cannot be seen and stores the rest beside a sort key. Collect then copies the commands out in
 * key order. Order and blend must be set before anything is added, because Add and its callers
 * read them from the fields.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that a frame shows, from back to front.</summary>
sealed class DrawList(BakeCache bakes)
{
    const float INVISIBLE = 0.002f;

    static readonly Rect UNIT_SQUARE = Rect.Around(Vector2.Zero, Vector2.One);

    readonly List<DrawCommand> unsorted = [];
    /// <summary>
    /// Nearness is minus the depth, so what lies deeper is drawn first. The index settles ties in
    /// the order of adding, which List.Sort alone does not promise.
    /// </summary>
    readonly List<(int Order, float Nearness, int Index)> keys = [];
    readonly List<DrawCommand> commands = [];
    Matrix3x2 screenToPixels;
    Rect viewport;
    int order;
    Blend blend;

    /// <summary>
    /// A view into the list itself, so it holds only until the next Collect.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public Matrix3x2 WorldToPixels { get; private set; }

    public void Collect(Vector2Int pixels)
    {
        var scale = pixels.Y / Screen.HEIGHT;
        viewport = new(Vector2.Zero, pixels);
        // Puts the screen's origin in the middle of the frame and flips y, since pixel rows count
        // downwards.
        screenToPixels = new(scale, 0, 0, -scale, pixels.X / 2f, pixels.Y / 2f);
        WorldToPixels = Camera.Main.WorldToScreenMatrix * screenToPixels;
        unsorted.Clear();
        keys.Clear();
        commands.Clear();

        var state = new DrawState(WorldToPixels, Opacity: 1, Depth: 0, CanvasOrder: null, RestScale: 0, Clip: null);
        Visit(Scenes.Root, state);
        (order, blend) = (Canvas.UI_ORDER - 1, Blend.Desaturate);
        // Lies over what is ordered below it and under canvases from UI_ORDER up. At a saturation
        // of 1 its alpha is 0 and Add drops it.
        AddRect(state with { Matrix = screenToPixels }, Screen.Size, Color.Black.WithAlpha(1 - Camera.Main.Saturation));

        keys.Sort();
        foreach (var key in keys)
            commands.Add(unsorted[key.Index]);
    }

    /// <summary>The pixels in which this frame may differ from another; null when it does not.</summary>
    public Rect? DifferenceFrom(DrawList other)
    {
        var now = Commands;
        var before = other.Commands;
        // With A B C before and A X B C now, the prefix takes A and the suffix takes B C, which
        // leaves X alone. Compared by index only, one insertion would mark all that follows it.
        var same = now.CommonPrefixLength(before);
        now = now[same..];
        before = before[same..];
        while (now.Length > 0 && before.Length > 0 && now[^1] == before[^1])
        {
            now = now[..^1];
            before = before[..^1];
        }

        Rect? changed = null;
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            if (i < now.Length && i < before.Length && now[i] == before[i])
                continue;
            // Both places count: the new one to draw the command, the old one to uncover what was
            // behind it.
            if (i < now.Length)
                changed = changed?.Union(now[i].Bounds) ?? now[i].Bounds;
            if (i < before.Length)
                changed = changed?.Union(before[i].Bounds) ?? before[i].Bounds;
        }

        return changed;
    }

    public void AddRect(in DrawState state, Vector2 size, Color color)
    {
        var matrix = Matrix3x2.CreateScale(size) * state.Matrix;
        Add(state, new(null, matrix, color, UNIT_SQUARE.Transformed(matrix), state.Clip, blend));
    }

    public void AddFigure(in DrawState state, Figure figure, Color color, float strokeWidth = 0) =>
        Add(state, new(figure, state.Matrix, color, figure.Bounds.Grown(strokeWidth / 2).Transformed(state.Matrix), state.Clip, blend, strokeWidth));

    public void AddSprite(in DrawState state, Sprite sprite, Vector2 box, in ArtPlacement art, Color color, Shine? shine = null) =>
        AddBake(state, new(sprite, box, IsHalo: false), art, color, shine);

    public void AddHalo(in DrawState state, Sprite sprite, Vector2 box, in ArtPlacement art, Color color) =>
        AddBake(state, new(sprite, box, IsHalo: true), art, color, shine: null);

    void AddBake(in DrawState state, in BakeSubject subject, in ArtPlacement art, Color color, Shine? shine)
    {
        var bounds = subject.Bounds.Transformed(art.Matrix);
        var size = subject.Box * art.Stretch;
        // Tested before the cache is asked, so that nothing out of sight is baked. The negated
        // form also turns away a size that is NaN.
        if (!(size.X > 0.25f && size.Y > 0.25f) || !IsVisible(state, color, bounds))
            return;

        var bake = bakes.Get(subject, art);
        Add(state, new(bake, bake.PixelMatrix(art.Matrix), color, bounds, state.Clip, blend, Shine: shine));
    }

    bool IsVisible(in DrawState state, Color color, Rect bounds) =>
        color.A * state.Opacity > INVISIBLE && bounds.Overlaps(viewport)
        && (state.Clip is not { } clip || bounds.Overlaps(clip.Bounds.Transformed(clip.Matrix)));

    void Add(in DrawState state, in DrawCommand command)
    {
        if (!IsVisible(state, command.Color, command.Bounds))
            return;

        // The margin covers anti-aliasing and the snapping of bakes to whole pixels.
        keys.Add((order, state.CanvasOrder is null ? -state.Depth : 0, unsorted.Count));
        // Alpha is capped before opacity applies: 1.5 at an opacity of 0.5 gives 0.5, not 0.75.
        unsorted.Add(command with { Color = command.Color.WithAlpha(MathF.Min(command.Color.A, 1) * state.Opacity), Bounds = command.Bounds.Grown(2) });
    }

    void Visit(Node node, in DrawState outer)
    {
        // A canvas starts afresh, with no matrix, opacity or clip from the nodes above it.
        var state = node.IsCanvas
            ? new(screenToPixels, node.Opacity, Depth: 0, node.Get<Canvas>()!.Order, RestScale: screenToPixels.M11, Clip: null)
            : outer with { Matrix = node.LocalMatrix * outer.Matrix, Opacity = outer.Opacity * node.Opacity, Depth = outer.Depth + node.LocalDepth };
        if (state.Opacity <= INVISIBLE)
            return;

        var inner = state;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                (order, blend) = (state.CanvasOrder ?? graphic.Order, graphic.IsAdditive ? Blend.Additive : Blend.Normal);
                graphic.Draw(this, state);
            }
            else if (component is Mask { IsRunning: true } mask)
            {
                // Goes to the children only; the node's own graphics are drawn with the state
                // outside the mask.
                inner = state with { Clip = new(mask.Bounds, mask.Figure, state.Matrix, state.Clip) };
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                Visit(child, inner);
        }
    }
}
