namespace Engine;

/// <summary>
/// Named values that a graphic is drawn with: floats, colours and keywords that are on or off. What each name does, and which
/// graphics read it, is in <see cref="SurfaceProperty"/>; a name that is not set reads as its fallback.
/// </summary>
public sealed class Surface
{
    readonly Dictionary<string, float> floats;
    readonly Dictionary<string, Color> colors;
    readonly HashSet<string> keywords;

    public Surface() : this(null) { }

    /// <summary>A copy of <paramref name="source"/>, which changes apart from it.</summary>
    public Surface(Surface? source)
    {
        floats = source is null ? new(StringComparer.Ordinal) : new(source.floats, StringComparer.Ordinal);
        colors = source is null ? new(StringComparer.Ordinal) : new(source.colors, StringComparer.Ordinal);
        keywords = source is null ? new(StringComparer.Ordinal) : new(source.keywords, StringComparer.Ordinal);
    }

    public float GetFloat(string name, float fallback = 0) => floats.TryGetValue(name, out var value) ? value : fallback;

    public void SetFloat(string name, float value) => floats[name] = value;

    public Color GetColor(string name) => colors.TryGetValue(name, out var value) ? value : Color.Clear;

    public void SetColor(string name, Color value) => colors[name] = value;

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);
}

/// <summary>The names that the renderers read from a <see cref="Surface"/>, and what they make of them.</summary>
public static class SurfaceProperty
{
    /// <summary>A colour: the halo around a label's letters. Unset, there is none.</summary>
    public const string GLOW_COLOR = "_GlowColor";

    /// <summary>A float: the strength of a sprite's halo, in the art's own colours. Unset or 0 there is none, 1 is full, and above 1
    /// it is brighter still.</summary>
    public const string GLOW = "_Glow";

    /// <summary>
    /// A float: the lowest alpha of a hologram's shimmer. Our holograms hold still at it, so a sprite is drawn at this share of
    /// its alpha, and 1, as when unset, draws it steady and as it is.
    /// </summary>
    public const string HOLOGRAM_MIN_ALPHA = "_HologramMinAlpha";

    /// <summary>A keyword: while it is on, a band of light crosses a sprite or a label at <see cref="SHINE_LOCATION"/>.</summary>
    public const string SHINE_ON = "SHINE_ON";

    /// <summary>A float: where the band of light is, from 0 on one side of the art to 1 on the other, along its direction.</summary>
    public const string SHINE_LOCATION = "_ShineLocation";

    /// <summary>A float in radians, counter-clockwise: a turn of the band's direction from <see cref="SHINE_SLANT"/>, such as the
    /// one that holds the band still in the world while the art turns.</summary>
    public const string SHINE_ROTATE = "_ShineRotate";

    /// <summary>A float in degrees, counter-clockwise from the art's x axis: the band's direction before any
    /// <see cref="SHINE_ROTATE"/>. It belongs to the art and is set once.</summary>
    public const string SHINE_SLANT = "_ShineSlant";
}
