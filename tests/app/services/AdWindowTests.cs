/*
 * Plays consent and app-open ad flows in a real window, with clicks at screen positions. Each test
 * first rehearses the same flow in a TestApp to read the centre of the buttons it needs, then
 * starts a RealWindow in the same build mode and with the same save. The two must agree, or the
 * buttons would stand elsewhere and the clicks would miss. From then on the log tells how far the
 * window has got: a test waits for a line, lets the picture come to rest, clicks, and finally
 * checks that the window closes with code 0 and no error text.
 */
using Desktop;
using Saved = BlockPuzzle.PlayerData;

namespace BaseSource.Tests;

public class AdWindowTests
{
    [Fact]
    public void In_the_real_window_consent_leads_to_a_rewarded_ad_and_its_reward()
    {
        // A rehearsal without a window finds where the buttons are.
        Dictionary<string, Vector2> places = [];
        var options = new LaunchOptions { Scene = "blockpuzzle", BuildMode = DevelopementState.Product };
        using (var app = TestApp.Start(options, SaveAGameWithOneBlock))
        {
            // The names stand in the order in which the buttons come up, since each tap opens the
            // way to the next. A button that is not there after four seconds ends the rehearsal
            // with a null reference.
            foreach (var name in new[] { "Accept", "Continue", "Break", FullScreenAd.CLAIM })
            {
                places[name] = app.Wait(4).ControlNamed(name)!.Node.ScreenRect.Center;
                app.Tap(name);
            }
        }

        using var window = new RealWindow(options, SaveAGameWithOneBlock);
        ClickAfter("Consent form shown", "Accept");
        ClickAfter("Reward ad: Loaded", "Continue");
        // The line is already in the log from the step before, so this wait passes at once and it
        // is the still picture that holds back the click.
        ClickAfter("Reward ad: Loaded", "Break");
        ClickAfter("Rewarded ad watched", FullScreenAd.CLAIM);
        WaitFor("ON REWARD CALLBACK");

        Assert.Contains("Consent: CMPConsent: True", window.LogLines);
        Assert.Equal((0, ""), window.Close());

        void WaitFor(string line) => window.WaitUntil(() => window.LogLines.Contains(line), $"the log says '{line}'");

        void ClickAfter(string line, string button)
        {
            WaitFor(line);
            // A log line can come while a panel is still moving into place. Clicking before the
            // picture rests could miss the rehearsed position.
            window.StillPicture();
            window.Click(places[button]);
        }
    }

    [Fact]
    public void In_the_real_window_a_refusal_is_remembered_and_the_next_launch_asks_no_more()
    {
        Vector2 decline;
        using (var app = TestApp.Start(new LaunchOptions { BuildMode = DevelopementState.Product }))
            decline = app.Wait(2).ControlNamed("Decline")!.Node.ScreenRect.Center;

        using var window = new RealWindow("--build-mode", "Product");
        window.WaitUntil(() => window.LogLines.Contains("Consent form shown"), "the form is shown");
        window.StillPicture();
        window.Click(decline);
        // The ads start after the answer has been dealt with, so waiting for them keeps the
        // relaunch from overtaking the refusal.
        window.WaitUntil(() => window.LogLines.Contains("INIT ADS CONTROLLER"), "the ads start");

        Assert.Equal("", window.Relaunch());
        // The log runs on across the relaunch, so the second start shows as a second line and not
        // as a first.
        window.WaitUntil(() => window.LogLines.Count(line => line == "INIT ADS CONTROLLER") == 2, "the ads start again");
        // One form over two launches, yet two reports to the mediation: the second launch passes
        // on the stored refusal without asking.
        Assert.Equal((1, 2), (window.LogLines.Count(line => line == "Consent form shown"), window.LogLines.Count(line => line == "Mediation consent: False")));
        Assert.Equal((0, ""), window.Close());
    }

    [Fact]
    public void In_the_real_window_an_ad_hands_the_focus_back_so_that_the_next_return_brings_one()
    {
        var options = new LaunchOptions { BuildMode = DevelopementState.Product };
        Vector2 close;
        using (var app = TestApp.Start(options, SaveASecondLaunchWithConsent))
            close = app.WaitUntil(() => app.ShownAd == AdType.Open).Wait(1).ControlNamed("Continue")!.Node.ScreenRect.Center;

        using var window = new RealWindow(options, SaveASecondLaunchWithConsent);
        WaitForAds(window, 1);
        window.StillPicture();
        window.Click(close);
        // The first line belongs to the ad just closed. Leaving before the second one is loaded
        // would give the return nothing to show.
        window.WaitUntil(() => window.LogLines.Count(line => line == "Open ad loaded!") == 2, "the next ad loads");

        window.Leave();
        window.Return();
        WaitForAds(window, 2);
        Assert.Equal((0, ""), window.Close());
    }

    [Fact]
    public void In_the_real_window_coming_back_to_a_paused_match_brings_its_ad_over_the_pause_and_none_after_it()
    {
        var options = new LaunchOptions { Scene = "airhockey", BuildMode = DevelopementState.Product };
        Dictionary<string, Vector2> places = [];
        using (var app = TestApp.Start(options, SaveASecondLaunchWithConsent))
        {
            // The ad and the pause both have a button called "Continue", so the ad's is kept under
            // a key of its own.
            places["Close ad"] = app.WaitUntil(() => app.ShownAd == AdType.Open).Wait(1).ControlNamed("Continue")!.Node.ScreenRect.Center;
            places["2 Players"] = app.Tap("Continue").Wait(1).ControlNamed("2 Players")!.Node.ScreenRect.Center;
            // Losing the focus pauses the match and regaining it brings an ad, which has to be
            // closed before the pause's own button can be found.
            places["Continue"] = app.Tap("2 Players").Wait(2).SetFocus(false).SetFocus(true).Wait(1).CloseAd().ControlNamed("Continue")!.Node.ScreenRect.Center;
        }

        using var window = new RealWindow(options, SaveASecondLaunchWithConsent);
        WaitForAds(window, 1);
        window.StillPicture();
        window.Click(places["Close ad"]);
        window.StillPicture();
        window.Click(places["2 Players"]);
        // As long as the rehearsal waits here, so that the match is under way when the focus goes.
        Thread.Sleep(2000);

        window.Leave();
        window.Return();
        WaitForAds(window, 2);
        window.StillPicture();
        window.Click(places["Close ad"]);
        window.StillPicture();
        window.Click(places["Continue"]);
        // Time for an unwanted third ad to show itself before the count below is taken.
        Thread.Sleep(3000);

        Assert.Equal(2, window.LogLines.Count(line => line == "Displayed app open ad"));
        Assert.Equal((0, ""), window.Close());
    }

    /// <summary>
    /// Counts from the start of the log, so the second ad is awaited with 2. The count must match
    /// exactly: one ad too many makes the wait fail as well.
    /// </summary>
    static void WaitForAds(RealWindow window, int count) =>
        window.WaitUntil(() => window.LogLines.Count(line => line == "Displayed app open ad") == count, $"app-open ad {count} is up");

    /// <summary>
    /// One session counted beforehand makes the coming launch the second, from which app-open ads
    /// are due, and the stored consent keeps the form out of the way.
    /// </summary>
    static void SaveASecondLaunchWithConsent()
    {
        PlayerData.CountSession();
        new NativePreferences(App.Current.DataFolder)[IConsentService.CONSENT_KEY] = LocalConsent.ACCEPTED;
    }

    /// <summary>
    /// The board is a string of 64 cells, here "1" followed by 63 dashes, which puts a single block
    /// in the first cell. Three equal yellow pieces go with it.
    /// </summary>
    static void SaveAGameWithOneBlock() => (Saved.IS_CONTINUE, Saved.BOARD_STATE, Saved.BLOCKGROUPS_STATE) = (
        true,
        "1".PadRight(8 * 8, '-'),
        BlockPuzzle.SavedGame.WritePieces(Enumerable.Repeat(new BlockPuzzle.SavedPiece(false, BlockPuzzle.BlockColor.Yellow, 0), 3)));
}
