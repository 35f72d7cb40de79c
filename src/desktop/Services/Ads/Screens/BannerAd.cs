/*
 * Builds the banner as one wide button, so that a press on the picture, the texts or the plate
 * runs the same onClick. AdStage picks the ad, puts the result into its strip canvas and supplies
 * the click that opens the full page.
 */
namespace Desktop;

/// <summary>The ad in the strip along the bottom, which every screen keeps free.</summary>
sealed class BannerAd : Component
{
    static readonly Vector2 SIZE = new(Screen.WIDTH - 2 * Theme.MARGIN, Theme.BANNER_HEIGHT - 8);

    public BannerAd(HouseAd ad, Action onClick)
    {
        var accent = ad.Game.Accent;
        var plate = ThemeArt.Plate(Palette.Well.Mix(accent, 0.14f), 28, Palette.Line.Mix(accent, 0.4f));
        // Offsets follow from the sizes: the picture starts at 20 and is 136 wide, so the texts at
        // 176 leave a gap of 20.
        this.Sized(SIZE).Pinned(Anchor.Bottom, y: 6).With(Theme.CustomButton("Banner ad", SIZE, plate, onClick,
            new Image(ad.Game.Picture).Sized(136, 76).Pinned(Anchor.Left, 20),
            Theme.Text(ad.Game.Title, 36, TextAlign.Left).Sized(440, 50).Pinned(Anchor.Left, 176, 17),
            Theme.Text(ad.Tagline, TextSize.SMALL, TextAlign.Left, Palette.QuietText).Sized(440, 40).Pinned(Anchor.Left, 176, -21),
            new Image(HouseAd.Tag).AtNativeSize().Pinned(Anchor.Right, 268),
            new Image(ThemeArt.Button(Palette.Blue, radius: 20)).Sized(232, 66).Pinned(Anchor.Right, 14)
                .With(Theme.Text(HouseAd.CALL_TO_ACTION, 32).Sized(210, 50).At(0, 3))));
    }
}
