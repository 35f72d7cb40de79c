/// <summary>
/// The surface wave of a tube: a band of the water's colour whose top ripples just above the surface. It plays one of two
/// looping animations, chosen by a trigger: "Pouring", a long swell running toward the lip, and "Poured", a quick chop.
/// </summary>
public sealed class WaveMotion : Component
{
    const int POINTS = 18;
    const float HALF_LENGTH = 1.2f;
    const float DEPTH = 0.16f;
    const float CREST = 0.05f;

    readonly Vector2[] points = new Vector2[2 * POINTS];
    float phase;

    public string Animation { get; private set; } = "Pouring";

    public void SetTrigger(string name) => (Animation, phase) = (name, 0);

    protected override void LateUpdate()
    {
        phase += Clock.Delta;
        var (length, speed, height, chop) = Animation == "Poured" ? (0.42f, 11f, 0.03f, 0.018f) : (0.7f, 7f, 0.022f, 0f);
        // The wave settles a little after it starts, and goes on rippling while it shows.
        var swell = 1 + 0.8f * MathF.Exp(-3 * phase);
        for (var i = 0; i < POINTS; i++)
        {
            var x = float.Lerp(-HALF_LENGTH, HALF_LENGTH, i / (POINTS - 1f));
            var ripple = height * swell * MathF.Sin(x / length * MathF.Tau - speed * phase)
                + chop * MathF.Sin(x / length * 2.3f * MathF.Tau + 1.7f * speed * phase);
            points[i] = new(x, CREST + ripple);
            points[2 * POINTS - 1 - i] = new(x, -DEPTH);
        }

        Node.Get<FilledOutline>()!.Points = points;
    }
}
