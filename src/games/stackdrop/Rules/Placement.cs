namespace Stackdrop;

/// <summary>One piece of a cut floor: the smallest and largest cell it covers, and its allowed mask.</summary>
public sealed record Placement(Vector2Int MinBound, Vector2Int MaxBound, Shape.Mask Mask);
