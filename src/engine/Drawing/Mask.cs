namespace Engine;

/// <summary>Shows the node's children only inside a figure, in the node's own units, or without one inside the node's rectangle.</summary>
public sealed class Mask(Figure? figure = null) : Component
{
    public Figure? Figure { get; set; } = figure;

    internal Rect Bounds => Figure?.Bounds ?? Node.LocalRect;
}
