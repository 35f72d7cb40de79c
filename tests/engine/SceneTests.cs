/*
 * Checks the life of nodes and components: when they wake and end, what outlives a scene load, how
 * a node keeps its pose under a new parent, how a frame survives a failing handler, and which
 * links the device opens. A Witness writes down the calls it receives, and app.Frames moves the
 * scene on.
 */
namespace Engine.Tests;

public class SceneTests : Stage
{
    [Fact]
    public void A_component_sleeps_until_its_node_is_active_and_wakes_and_starts_once()
    {
        var witness = new Witness();
        var parent = new Node().With(witness).Hidden().In(World);
        app.Frames(1);
        Assert.Empty(witness.Calls);

        parent.SetActive(true);
        app.Frames(1);
        // Hiding and showing again adds only disable and enable; awake and start are not repeated.
        parent.Hidden().SetActive(true);
        app.Frames(1);
        parent.Destroy();

        Assert.Equal("awake enable start disable enable disable destroy", string.Join(' ', witness.Calls));
    }

    [Fact]
    public void A_load_waits_to_be_allowed_and_then_only_kept_objects_outlive_the_scene()
    {
        var (kept, lost) = (new Witness().In(World), new Witness().In(World));
        kept.Node.KeepAcrossScenes();
        var tween = lost.TweenScale(2, 100);
        // The load has to go on with the game clock stopped, and the scale must be back at 1 in
        // the new scene.
        Clock.Scale = 0;

        var load = Scenes.Load(GameConfigs.HomeSceneID);
        app.Frames(5);
        Assert.Equal((SceneLoad.READY, true), (load.Progress, lost.IsAlive));
        load.AllowActivation = true;
        app.Frames(1);

        Assert.Equal((true, false, false, 1), (kept.IsRunning, lost.IsAlive, tween.IsPlaying, Clock.Scale));
    }

    [Fact]
    public void A_node_can_change_its_parent_without_moving()
    {
        var node = new Node().At(3, 4).Turned(10).In(World);

        // Under a parent turned 90 and scaled by 2, the node needs a local turn of -80 and a scale
        // of 0.5 to look unmoved.
        node.SetParent(new Node().At(-1, 2).Turned(90).Scaled(2).In(World), keepWorldPose: true);

        Assert.True(Vector2.Distance(new(3, 4), node.Position) < 1e-4f);
        Assert.Equal((10, Vector2.One), (node.Rotation, node.WorldScale));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_frame_goes_on()
    {
        var (owner, hasGoneOn) = (new Witness().In(World), false);
        owner.AfterFrames(1, () => throw new InvalidOperationException("Out of cheese"));
        owner.AfterFrames(1, () => hasGoneOn = true);

        // The error reaches the test through app.Frames, yet the second handler, due in the same
        // frame, has still run.
        Assert.Throws<CheckFailedException>(() => app.Frames(1));

        Assert.True(hasGoneOn);
        Assert.Single(app.LogLines, line => line.StartsWith("Unhandled", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:team@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help; reboot", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool isOpened)
    {
        Device.OpenUrl(link);

        Assert.Equal(isOpened ? 1 : 0, app.Host.OpenedLinks.Count);
    }
}
