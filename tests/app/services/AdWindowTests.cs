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
            foreach (var name in new[] { "Accept", "Continue", "Break", FullScreenAd.CLAIM })
            {
                places[name] = app.Wait(4).ControlNamed(name)!.Node.ScreenRect.Center;
                app.Tap(name);
            }
        }

        using var window = new RealWindow(options, SaveAGameWithOneBlock);
        ClickAfter("Consent form shown", "Accept");
        ClickAfter("Reward ad: Loaded", "Continue");
        ClickAfter("Reward ad: Loaded", "Break");
        ClickAfter("Rewarded ad watched", FullScreenAd.CLAIM);
        WaitFor("ON REWARD CALLBACK");

        Assert.Contains("Consent: CMPConsent: True", window.LogLines);
        Assert.Equal((0, ""), window.Close());

        void WaitFor(string line) => window.WaitUntil(() => window.LogLines.Contains(line), $"the log says '{line}'");

        void ClickAfter(string line, string button)
        {
            WaitFor(line);
            window.StillPicture();
            window.Click(places[button]);
        }
    }

    static void SaveAGameWithOneBlock() => (Saved.IS_CONTINUE, Saved.BOARD_STATE, Saved.BLOCKGROUPS_STATE) = (
        true,
        "1".PadRight(8 * 8, '-'),
        BlockPuzzle.SavedGame.WritePieces(Enumerable.Repeat(new BlockPuzzle.SavedPiece(false, BlockPuzzle.BlockColor.Yellow, 0), 3)));
}
