/// <summary>Writes the frame rate, in game time, into the label on its node once a second.</summary>
public sealed class FPSCounter : Component
{
    Label fpsText = null!;
    int fps;
    float timer;

    protected override void Awake() => fpsText = Node.Get<Label>()!;

    protected override void Update()
    {
        timer += Clock.Delta;
        fps++;
        if (timer < 1)
            return;

        fpsText.Text = $"FPS: {MathF.Round(fps / timer, MidpointRounding.ToEven)}";
        (fps, timer) = (0, 0);
    }
}
