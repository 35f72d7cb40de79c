/*
 * Puts up a scene whose buttons ask for ads, banners, an invitation and a share, with a chain of
 * three ever taller dialogs beside them. Options registers Build as an extra scene under NAME and
 * starts there in Product mode. Build adds one AdShowroom to the world, which counts the rewarded
 * requests and gathers their answers, so that ServicesKit can find it and compare the two.
 */
using BaseSource;
using Desktop;
using TicTacToe;

namespace Tools;

/// <summary>A scene that asks the services for everything, as the games between them do.</summary>
public sealed class AdShowroom : Component
{
    public const string NAME = "services";

    /// <summary>What each rewarded request was told, in order.</summary>
    public List<bool> Answers { get; } = [];

    public int Requests { get; private set; }

    public static LaunchOptions Options(int seed = 1) =>
        new() { Scene = NAME, ExtraScenes = [new(NAME, Build)], Seed = seed, BuildMode = DevelopementState.Product };

    static void Build(Scene scene)
    {
        var (showroom, ads) = (new AdShowroom(), MasterControl.Instance);
        // Built from last to first, since a dialog needs the next one's OnOpen for its Taller
        // button: small leads to tall, tall to full, and full, with a null next, has no such
        // button.
        var full = Dialog("No room for an ad", wellHeight: 1100, next: null);
        var tall = Dialog("A tall dialog", wellHeight: 520, next: full);
        var small = Dialog("A short dialog", wellHeight: 160, next: tall);

        Theme.Background(scene, Palette.Blue);
        scene.World.With(showroom);
        scene.Ui.With(
            Theme.TopTitle(Theme.Heading("Services"), Theme.Caption("").And(new FPSCounter())),
            Layout.Grid(columns: 2, new(Theme.GAP),
                Theme.HalfButton("Rewarded", showroom.AskForReward).WithAdMark(),
                Theme.HalfButton("Interstitial", () => ads.ShowInterstitialAd()),
                Theme.HalfButton("Banner", ads.RequestBanner),
                Theme.HalfButton("No banner", ads.HideBanner),
                Theme.HalfButton("Invite", FacebookManager.Instance.FacebookGameRequest),
                Theme.HalfButton("Share", FacebookManager.Instance.ShareLink)),
            Theme.ToolBar(Theme.ToolButton(Icon.CardOutline, "Dialog", small.OnOpen)),
            small,
            tall,
            full);
    }

    static PopUp Dialog(string title, float wellHeight, PopUp? next) => Theme.Dialog(new PopUp(), dialog =>
    [
        Theme.Title(title),
        Theme.Well(Theme.CONTENT_WIDTH, wellHeight),
        .. next is null ? [] : new[] { Theme.Button("Taller", next.OnOpen) },
        Theme.MainButton("Done", dialog.OnClose).OnBackKey(),
    ]);

    void AskForReward()
    {
        // Counted before the call, so that an answer given at once cannot make Answers longer than
        // Requests, which the soak's check would reject.
        Requests++;
        MasterControl.Instance.ShowRewardedAd(Answers.Add);
    }
}
