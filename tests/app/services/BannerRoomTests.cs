/*
 * Starts the app with ads once for each GameIndex value and checks that the banner overlaps no
 * label and no control.
 */
namespace BaseSource.Tests;

public class BannerRoomTests
{
    [Fact]
    public void A_banner_covers_no_words_and_no_control_at_home_or_on_any_game_s_front_page()
    {
        foreach (var game in Enum.GetValues<GameIndex>())
        {
            using var app = TestApp.StartWithAds(game);
            MasterControl.Instance.RequestBanner();
            app.WaitUntil(() => app.Services.Stage.ShowsBanner);

            var banner = app.ControlNamed("Banner ad")!.Node.ScreenRect;
            // Labels on canvases from SMALL_ADS upwards are left out, as they do not lie beneath
            // the small ads.
            var covered = app.Labels.Where(label => label.Node.GetAbove<Canvas>() is { Order: < Overlays.SMALL_ADS } && label.Node.ScreenRect.Overlaps(banner))
                .Select(label => label.PlainText);
            // The game's name stands on both sides, so a failure tells which page it was and what
            // was covered.
            Assert.Equal($"{game}: ", $"{game}: {string.Join(", ", [.. covered, .. app.ControlsUnderAds().Select(control => control.Node.Name)])}");
        }
    }
}
