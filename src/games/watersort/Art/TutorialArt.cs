/// <summary>The pointing hand of the tutorial, in world units: its fingertip is at its node.</summary>
public static class TutorialArt
{
    const float SIZE = 230;

    static Figure Shape => Figure.Of(Icon.HandPointingUp, SIZE).Moved(SIZE * 0.08f, -SIZE * 0.42f);

    public static readonly Sprite Hand = new(SIZE + 20, SIZE + 20, p => p
        .Glow(Shape.Moved(10, -12), Color.Black.WithAlpha(0.5f), 10)
        .Fill(Shape, Color.White)
        .Stroke(Shape, Palette.Well, 7))
    { Bleed = 24 };
}
