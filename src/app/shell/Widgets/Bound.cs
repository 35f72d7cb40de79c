/// <summary>The edges of a rectangle.</summary>
public sealed record Bound(float xMax, float xMin, float yMax, float yMin);
