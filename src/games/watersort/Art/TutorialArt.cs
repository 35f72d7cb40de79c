/// <summary>The pointing hand of the tutorial, in world units: its fingertip is at its node.</summary>
public static class TutorialArt
{
    public static readonly Sprite Hand = new(110, 110, p => p
        .Glow(Figure.Of(Icon.HandPointingUp, 100).Moved(6, -48), Color.Black.WithAlpha(0.5f), 6)
        .Fill(Figure.Of(Icon.HandPointingUp, 100).Moved(0, -42), Color.White)
        .Stroke(Figure.Of(Icon.HandPointingUp, 100).Moved(0, -42), Palette.Well, 4))
    { Bleed = 12 };
}
